using Farscope.Engine.Application;
using Farscope.Progress;

namespace Farscope.Desktop;

/// <summary>
/// The maintenance flags (--delete-data, --reset-data, --unlock-all, --clear-tutorial): the progress
/// code runs them, in the order given, on the data directory's store; no window opens.
/// </summary>
internal static class Maintenance
{
    public static int Run(IReadOnlyList<string> args, string? dataDirectory)
    {
        var directory = DataDirectory.Prepare(dataDirectory);
        return MaintenanceCommands.TryRun(args.ToArray(), directory, Console.Out, Console.Error) ?? 0;
    }
}
