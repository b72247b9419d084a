namespace Farscope.Engine.Application;

/// <summary>
/// What the game asks of the machine it runs on. Each member can be replaced, so tests decide how much
/// memory there is, whether the network answers, and record URLs instead of opening a browser.
/// </summary>
public sealed class ApplicationServices
{
    /// <summary>The data directory of a run that was given none: shared by every such run on the machine.</summary>
    public static readonly string headlessDataDirectory = Path.Combine(Path.GetTempPath(), "Farscope-headless");

    /// <summary>Where the player's data lives (the store, snapshots, logs).</summary>
    public string dataDirectory { get; set; } = headlessDataDirectory;

    /// <summary>Whether this run has a data directory of its own (the window always has; a test only when it gives one).</summary>
    public bool hasOwnDataDirectory => dataDirectory != headlessDataDirectory;

    /// <summary>Total system memory in megabytes.</summary>
    public Func<int> systemMemorySize { get; set; } = () => 4096;

    public Func<NetworkReachability> internetReachability { get; set; } = () => NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Opens a web page; the address is handed over as a single argument, never through a shell.</summary>
    public Action<string> openUrl { get; set; } = _ => { };

    public Action quit { get; set; } = () => { };

    public int screenWidth { get; set; } = 1920;
    public int screenHeight { get; set; } = 1080;

    /// <summary>The platform name the game reports ("Linux", "Windows", "OSX", "Headless").</summary>
    public string platform { get; set; } = "Headless";

    public bool isQuitting { get; private set; }

    public void OpenURL(string url) => openUrl(url);

    public void Quit()
    {
        isQuitting = true;
        quit();
    }
}
