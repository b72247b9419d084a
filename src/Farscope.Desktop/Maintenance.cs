using Farscope.Content.Startup;
using Farscope.Engine.Application;

namespace Farscope.Desktop;

/// <summary>
/// The maintenance flags (--delete-data, --reset-data, --unlock-all, --clear-tutorial): the progress
/// code runs them, in the order given, on the data directory's store; no window opens.
/// </summary>
internal static class Maintenance
{
    public static int Run(IReadOnlyList<string> args, string? dataDirectory)
    {
        string directory;
        try { directory = DataDirectory.Prepare(dataDirectory); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data directory '{DataDirectory.Resolve(dataDirectory)}' cannot be made: {e.Message}");
            return 1;
        }
        return MaintenanceCommands.TryRun(args.ToArray(), directory, Console.Out, Console.Error) ?? 0;
    }
}
