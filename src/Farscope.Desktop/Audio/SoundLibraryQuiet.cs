using System.Runtime.InteropServices;
using Raylib_cs;

namespace Farscope.Desktop.Audio;

/// <summary>
/// Keeps the sound libraries' own complaints off the terminal while the device opens: without a sound
/// card ALSA prints some forty lines of its configuration search, and raylib its own warnings; the
/// game says the one line that matters itself.
/// </summary>
internal static unsafe class SoundLibraryQuiet
{
    private static bool alsaSilenced;

    /// <summary>Runs <paramref name="open"/> with raylib's log at errors only and ALSA's errors dropped.</summary>
    public static T While<T>(Func<T> open)
    {
        SilenceAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try { return open(); }
        finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
    }

    // ALSA's handler is set once for the process; miniaudio opens the same library, so it sees it.
    private static void SilenceAlsa()
    {
        if (alsaSilenced || !OperatingSystem.IsLinux()) return;
        alsaSilenced = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The handler is variadic in C; the fixed arguments are all it reads, and it reads none.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
