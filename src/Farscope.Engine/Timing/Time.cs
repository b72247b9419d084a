/*
 * Forwards to the current engine's clock, looked up afresh on each access, so no time is stored
 * here.
 */
namespace Farscope.Engine.Timing;

/// <summary>Shorthand for the running engine's <see cref="GameTime"/>.</summary>
public static class Time
{
    private static GameTime current => Engine.Current.time;

    public static float timeScale { get => current.timeScale; set => current.timeScale = value; }
    public static float deltaTime => current.deltaTime;
    public static float unscaledDeltaTime => current.unscaledDeltaTime;
    /// <summary>
    /// Narrowing the double total to float costs precision as it grows: from 131072 seconds on,
    /// neighbouring values lie 1/64 second apart.
    /// </summary>
    public static float time => (float)current.time;
    public static float unscaledTime => (float)current.unscaledTime;
    public static float realtimeSinceStartup => (float)current.realtimeSinceStartup;
    public static int frameCount => current.frameCount;
}
