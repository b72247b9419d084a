namespace Farscope.Platform;

/// <summary>The crash reporter the game uses unless an object is given its own (tests do).</summary>
public static class CrashReporting
{
    private static ICrashReporter reporter = new LocalCrashReporter();

    public static ICrashReporter current
    {
        get => Volatile.Read(ref reporter);
        set => Volatile.Write(ref reporter, value ?? throw new ArgumentNullException(nameof(value)));
    }
}
