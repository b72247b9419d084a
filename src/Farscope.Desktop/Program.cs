namespace Farscope.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The window arrives with the renderer; until then the executable only checks its arguments.
        if (args.Length > 0)
        {
            Console.Error.WriteLine($"Unknown option '{args[0]}'.\nUsage: Farscope [--data-dir DIR] [--scene NAME] [--frames N] [--screenshot FILE]");
            return 2;
        }
        Console.WriteLine("Farscope");
        return 0;
    }
}
