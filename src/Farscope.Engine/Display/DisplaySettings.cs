namespace Farscope.Engine.Display;

/// <summary>
/// What the window should be: full screen or not, its swap timing, a frame-rate cap and the size of the
/// user interface. The game writes these fields; the window reads them every frame and never asks the
/// game. A host that must keep its own timing (a benchmark, a steady clock) ignores what it must not obey.
/// </summary>
public sealed class DisplaySettings
{
    private float scale = 1f;
    private int cap;

    /// <summary>The window covers its screen (borderless). The window's own toggle writes here too.</summary>
    public bool fullScreen;

    /// <summary>Frames wait for the screen's refresh.</summary>
    public bool vsync = true;

    /// <summary>Frames per second at most; 0 leaves the rate free.</summary>
    public int frameRateCap
    {
        get => cap;
        set => cap = Math.Max(0, value);
    }

    /// <summary>
    /// Multiplies every canvas's scale (0.5..2), so the user interface grows or shrinks on the same window.
    /// A canvas may opt out (<see cref="UI.Canvas.followsUiScale"/>).
    /// </summary>
    public float uiScale
    {
        get => referenceScaleOnly ? 1f : scale;
        set => scale = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f;
    }

    /// <summary>
    /// The interface stays at its reference size whatever <see cref="uiScale"/> holds: a scripted run's
    /// points are written for the 1920x1080 reference canvas at scale 1.
    /// </summary>
    public bool referenceScaleOnly;

    /// <summary>Raised after <see cref="fullScreen"/> was flipped by the window (a key), so the game can keep the choice.</summary>
    public event Action<bool>? fullScreenToggled;

    /// <summary>The window's own full-screen key: flips the field and tells whoever keeps the choice.</summary>
    public void ToggleFullScreen()
    {
        fullScreen = !fullScreen;
        fullScreenToggled?.Invoke(fullScreen);
    }
}
