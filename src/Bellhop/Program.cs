namespace Bellhop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Bellhop: the window is not there yet.");
        return 0;
    }
}
