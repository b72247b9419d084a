using Farscope.Engine.Application;

namespace Farscope.Desktop;

/// <summary>Before anything runs: a data directory that can never be a folder is a mistake on the command line.</summary>
internal static class DataDirectoryCheck
{
    /// <summary>One line saying why <paramref name="dataDirectory"/> cannot be used, or null when it can.</summary>
    public static string? Problem(string? dataDirectory)
    {
        string path = DataDirectory.Resolve(dataDirectory);
        return DataDirectory.FileInTheWay(path) is { } file
            ? $"The data directory '{path}' cannot be used: '{file}' is a file, not a folder."
            : null;
    }
}
