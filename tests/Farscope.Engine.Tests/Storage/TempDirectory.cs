/*
 * Gives a test its own directory under the system temp path, named with a new GUID so that tests
 * running side by side do not share one.
 */
namespace Farscope.Engine.Tests.Storage;

/// <summary>A fresh directory for one test, removed afterwards.</summary>
public sealed class TempDirectory : IDisposable
{
    public TempDirectory() => Directory.CreateDirectory(path);

    public string path { get; } = Path.Combine(Path.GetTempPath(), "farscope-test-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => Path.Combine(path, name);

    public string[] FileNames() => Directory.GetFiles(path).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    public void Dispose()
    {
        // A file still open leaves the directory behind instead of failing the test.
        try { Directory.Delete(path, recursive: true); }
        catch (IOException) { }
    }
}
