namespace Farscope.Desktop;

/// <summary>
/// The maintenance flags (--delete-data, --reset-data, --unlock-all, --clear-tutorial). They act on
/// the saved progress and quit without opening the window.
/// </summary>
internal static class Maintenance
{
    /// <summary>The one place the progress code's maintenance entry point gets called from.</summary>
    public static int Run(MaintenanceOperation operations, string? dataDirectory)
    {
        _ = dataDirectory;
        Console.Error.WriteLine($"The maintenance operations ({operations}) are not available in this build yet.");
        return 3;
    }
}
