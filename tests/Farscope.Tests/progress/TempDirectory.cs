/*
 * Gives a test its own directory under the system's temp path, with a GUID in the name so that
 * runs do not collide.
 */
namespace Farscope.Tests.Progress;

/// <summary>A scratch directory removed after the test.</summary>
internal sealed class TempDirectory : IDisposable
{
    /// <summary>
    /// Property initialisers run before the constructor body, so path is already set.
    /// </summary>
    public TempDirectory() => Directory.CreateDirectory(path);

    public string path { get; } = Path.Combine(Path.GetTempPath(), "farscope-test-" + Guid.NewGuid().ToString("N"));

    public string File(string name, string content = "x")
    {
        string full = Path.Combine(path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        System.IO.File.WriteAllText(full, content);
        return full;
    }

    public void Dispose()
    {
        // Failing to clean up must not fail the test.
        try { Directory.Delete(path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
