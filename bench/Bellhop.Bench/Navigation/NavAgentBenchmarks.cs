using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Platform.Navigation;

namespace Bellhop.Bench.Navigation;

/// <summary>
/// One frame of 150 agents walking across the 60 x 40 hotel. Every iteration starts them afresh on paths
/// of over 26 units, which 1,024 frames at 1.5 units per second cannot finish, so every frame moves all 150.
/// Iterations are short, so the warm-up runs long enough for the step to reach its optimised code.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1024)]
[WarmupCount(60)]
public class NavAgentBenchmarks
{
    private const int AgentCount = 150;
    private const float Frame = 1f / 60f;

    private readonly NavAgentMotor[] _agents = new NavAgentMotor[AgentCount];
    private readonly Vector3[] _starts = new Vector3[AgentCount];
    private readonly Vector3[] _ends = new Vector3[AgentCount];

    [GlobalSetup]
    public void Setup()
    {
        NavGrid grid = SyntheticHotel.Build();
        var finder = new PathFinder(grid);
        for (int i = 0; i < AgentCount; i++)
        {
            _starts[i] = grid.NearestWalkable(new Vector3(1.5f + (i % 10), 0f, 1.5f + ((i / 10) * 2.5f)));
            _ends[i] = new Vector3(38.5f + ((i * 7) % 20), 0f, (i % 2 == 0 ? 9.5f : 29.5f) + (i % 3 * 0.4f));
            _agents[i] = new NavAgentMotor(finder, _starts[i]) { Speed = 1.5f };
        }
    }

    [IterationSetup]
    public void StartWalks()
    {
        for (int i = 0; i < AgentCount; i++)
        {
            _agents[i].Warp(_starts[i]);
            if (!_agents[i].SetDestination(_ends[i]) || _agents[i].RemainingDistance < 26f)
            {
                throw new InvalidOperationException("Agent " + i + " needs a walk of over 26 units.");
            }
        }
    }

    [Benchmark]
    public void StepOneFrame()
    {
        NavAgentMotor[] agents = _agents;
        for (int i = 0; i < agents.Length; i++)
        {
            agents[i].Step(Frame);
        }
    }
}
