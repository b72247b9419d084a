using Farscope.Content;
using Farscope.Desktop.Bench;

namespace Farscope.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        TerminalText.EscapeControlCharacters();
        var (options, error) = CommandLine.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.help) { Console.WriteLine(CommandLine.Usage); return 0; }
        if (CommandLine.Conflict(options) is { } conflict) return Fail(conflict, 2);
        // The catalogues are read and checked once, while the window opens; --level is resolved against them here, once.
        var data = Task.Run(ShippedData.Load);
        if (DirectLevel.Resolve(options, () => data.GetAwaiter().GetResult(), out var start) is { } badLevel) return Fail(badLevel, 2);
        if (!options.bench && DataDirectoryCheck.Problem(options.dataDirectory) is { } badDirectory) return Fail(badDirectory, 2);
        if (!options.bench && OptionValueCheck.Problem(options) is { } badValue) return Fail(badValue, 2);
        bool maintenance = options.maintenance != MaintenanceOperation.None;
        // Checked here because the window library crashes the process when it finds no display.
        if (!maintenance && DisplayCheck.Problem() is { } noDisplay) return Fail(noDisplay, 1);
        if (options.bench && !maintenance) return FrameHarness.Run(options, () => data.GetAwaiter().GetResult(), Console.Error, start);
        // Held until the process ends; taken last, so a run refused for a bad value never holds it.
        using var dataLock = DataDirectoryClaim.Take(options.dataDirectory, out string? inUse);
        if (inUse != null) return Fail(inUse, 1);
        return maintenance ? Maintenance.Run(args, options.dataDirectory) : DesktopRun.Run(options, data, start);
    }

    private static int Fail(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
