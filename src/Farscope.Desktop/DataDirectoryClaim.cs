using Farscope.Engine.Application;
using Farscope.Engine.Storage;

namespace Farscope.Desktop;

/// <summary>The data directory's lock for this process, taken before anything reads or changes saved data.</summary>
internal static class DataDirectoryClaim
{
    /// <summary>
    /// The lock, held until the process ends; null with <paramref name="inUse"/> set when another copy holds
    /// it. Null and no line when there is nothing to lock: a folder that may not hold saved data, or cannot
    /// be made, is reported by the run itself, which then keeps nothing on disk.
    /// </summary>
    public static DataDirectoryLock? Take(string? dataDirectory, out string? inUse)
    {
        inUse = null;
        string path = DataDirectory.Resolve(dataDirectory);
        try
        {
            if (StoreLocation.Refusal(RealPath.Resolve(path)) != null) return null;
            Directory.CreateDirectory(path);
            return DataDirectoryLock.Take(path);
        }
        catch (DataDirectoryInUseException e)
        {
            inUse = e.Message;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
