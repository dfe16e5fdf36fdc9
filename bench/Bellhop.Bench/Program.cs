using Bellhop.Bench.Render;
using BenchmarkDotNet.Running;

namespace Bellhop.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        // The render benchmark needs a window and its own frame loop, so it runs outside BenchmarkDotNet.
        if (args.Length > 0 && args[0] == "render")
        {
            return RenderBench.Run(args.AsSpan(1).ToArray());
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
