using Farscope.Desktop.Bench;

namespace Farscope.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.help) { Console.WriteLine(CommandLine.Usage); return 0; }
        if (options.maintenance != MaintenanceOperation.None) return Maintenance.Run(args, options.dataDirectory);
        if (options.bench) return FrameHarness.Run(options);
        return DesktopRun.Run(options);
    }
}
