using System.Globalization;

namespace Farscope.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string? dataDirectory { get; init; }
    public string? scene { get; init; }
    /// <summary>"MODE:INDEX" as given (the mode by name or number); the game starts that level directly.</summary>
    public (string mode, int index)? level { get; init; }
    public bool fastStart { get; init; }
    /// <summary>The developer hit keys (H a heart shot, B a body shot) in the game's own levels.</summary>
    public bool devKeys { get; init; }
    /// <summary>Game time advances exactly 1/60 s a frame, so a scripted run sees the same frames however slow the machine.</summary>
    public bool steadyClock { get; init; }
    /// <summary>Quit after this many frames (0: run until the window closes).</summary>
    public int frames { get; init; }
    public string? screenshot { get; init; }
    /// <summary>A file of timed pointer, key, wheel and pad input to play into the window.</summary>
    public string? input { get; init; }
    public bool bench { get; init; }
    /// <summary>The memory of one window over 200 level loads, one line a load.</summary>
    public bool benchLoads { get; init; }
    /// <summary>With --bench: this many live particles kept in front of the camera all the way.</summary>
    public int benchParticles { get; init; }
    /// <summary>With --bench: the sandbox's animals are the bestiary's kinds, mixed.</summary>
    public bool creatures { get; init; }
    /// <summary>With --bench: the camera's infrared view is on all the way, the animals in their heat look.</summary>
    public bool infrared { get; init; }
    /// <summary>With --bench: bullet time's letterbox and radial blur over the picture all the way.</summary>
    public bool cinematic { get; init; }
    /// <summary>A render quality level (0 low, 1 medium, 2 high) instead of the one chosen by memory.</summary>
    public int? quality { get; init; }
    /// <summary>Sun shadows on or off whatever the quality asks (null: as the quality says).</summary>
    public bool? shadows { get; init; }
    public MaintenanceOperation maintenance { get; init; }
    public bool help { get; init; }
}

[Flags]
public enum MaintenanceOperation { None = 0, DeleteData = 1, ResetData = 2, UnlockAll = 4, ClearTutorial = 8 }

public static class CommandLine
{
    public const string Usage = """
        Usage: Farscope [options]
          --data-dir DIR        keep the player's data in DIR
          --scene NAME          go to the named scene after start-up (default: the loading bar, then the game itself)
          --level MODE:INDEX    start a level directly: the mode by name or number (0-6), the level from 0
          --fast-start          cut the waits meant for people short (loading bar, intro flight), for tests and screenshots
          --dev-keys            developer hit keys in the game's levels: H shoots the predator nearest the view centre
                                in the heart, B in the body
          --frames N            quit after N frames
          --steady-clock        advance game time 1/60 s a frame, however long a frame takes (for tests)
          --screenshot FILE     write the last frame to FILE as PNG
          --input FILE          play the timed pointer, key, wheel and pad input in FILE
          --quality 0|1|2       render quality (default: the stored setting, else chosen by the machine's memory)
          --shadows on|off      sun shadows on or off, whatever the quality says
          --bench               run the frame-time harness and print one JSON line (in --scene NAME if given)
          --bench-loads         load every level twice and then restart the last, 200 loads in one window,
                                printing the process's memory after each
          --particles N         with --bench: keep N live particles in view
          --creatures           with --bench: thirty animals of the bestiary's kinds instead of the block animal
          --infrared            with --bench: the infrared view on all the way
          --cinematic           with --bench: bullet time's letterbox bars and radial blur on all the way
          --delete-data         delete the player's saved progress, then quit (refused in a folder that
                                holds anything but the game's own files)
          --reset-data          rewrite the snapshot files from the templates, then quit; saved progress is kept
                                (--delete-data erases it)
          --unlock-all          unlock every mode and level, then quit
          --clear-tutorial      mark the first-run tutorial as done, then quit
          --help                show this text
        """;

    /// <summary>The options, or an error message for the user (the caller prints the usage with it).</summary>
    public static (LaunchOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }
            switch (arg)
            {
                case "--data-dir":
                    if (Value() is not { } dir) return Missing(arg, "DIR");
                    // An unset shell variable gives an empty name; taking it for the default folder would wipe real progress.
                    if (string.IsNullOrWhiteSpace(dir)) return (null, "--data-dir needs a folder, not an empty name.");
                    o = o with { dataDirectory = dir };
                    break;
                case "--scene": if (Value() is not { } scene) return Missing(arg, "NAME"); o = o with { scene = scene }; break;
                case "--level":
                    if (Value() is not { } level) return Missing(arg, "MODE:INDEX");
                    if (ParseLevel(level) is not { } parsed) return (null, $"--level wants MODE:INDEX with a level index of 0 or more, not '{level}'.");
                    o = o with { level = parsed };
                    break;
                case "--fast-start": o = o with { fastStart = true }; break;
                case "--dev-keys": o = o with { devKeys = true }; break;
                case "--steady-clock": o = o with { steadyClock = true }; break;
                case "--frames":
                    if (Value() is not { } n) return Missing(arg, "N");
                    if (!int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
                        return (null, $"--frames wants a positive whole number, not '{n}'.");
                    o = o with { frames = frames };
                    break;
                case "--screenshot": if (Value() is not { } file) return Missing(arg, "FILE"); o = o with { screenshot = file }; break;
                case "--input": if (Value() is not { } script) return Missing(arg, "FILE"); o = o with { input = script }; break;
                case "--bench": o = o with { bench = true }; break;
                case "--bench-loads": o = o with { bench = true, benchLoads = true }; break;
                case "--particles":
                    if (Value() is not { } count) return Missing(arg, "N");
                    if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int particles) || particles > 100_000)
                        return (null, $"--particles wants a whole number from 0 to 100000, not '{count}'.");
                    o = o with { benchParticles = particles };
                    break;
                case "--creatures": o = o with { creatures = true }; break;
                case "--infrared": o = o with { infrared = true }; break;
                case "--cinematic": o = o with { cinematic = true }; break;
                case "--quality":
                    if (Value() is not { } q) return Missing(arg, "0|1|2");
                    if (q is not ("0" or "1" or "2")) return (null, $"--quality wants 0, 1 or 2, not '{q}'.");
                    o = o with { quality = q[0] - '0' };
                    break;
                case "--shadows":
                    if (Value() is not { } onOff) return Missing(arg, "on|off");
                    if (onOff is not ("on" or "off")) return (null, $"--shadows wants on or off, not '{onOff}'.");
                    o = o with { shadows = onOff == "on" };
                    break;
                case "--help" or "-h": o = o with { help = true }; break;
                case "--delete-data": o = o with { maintenance = o.maintenance | MaintenanceOperation.DeleteData }; break;
                case "--reset-data": o = o with { maintenance = o.maintenance | MaintenanceOperation.ResetData }; break;
                case "--unlock-all": o = o with { maintenance = o.maintenance | MaintenanceOperation.UnlockAll }; break;
                case "--clear-tutorial": o = o with { maintenance = o.maintenance | MaintenanceOperation.ClearTutorial }; break;
                default: return (null, $"Unknown option '{arg}'.");
            }
        }
        return (o, null);
    }

    /// <summary>One line for options that cannot go together; null when they can.</summary>
    public static string? Conflict(LaunchOptions options) =>
        options.level != null && options.scene != null ? "--level and --scene both say where to start; give one of them." : null;

    private static (LaunchOptions?, string?) Missing(string flag, string what) => (null, $"{flag} needs a value: {flag} {what}.");

    private static (string, int)? ParseLevel(string text)
    {
        int colon = text.LastIndexOf(':');
        if (colon <= 0 || colon == text.Length - 1) return null;
        if (!int.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int index)) return null;
        return (text[..colon], index);
    }
}
