namespace Farscope.Play;

/// <summary>The tutorial steps the level start opens; the level controller's own unless a scene puts another.</summary>
public interface ILevelTutorials
{
    /// <summary>The first-run tutorial's objectives card.</summary>
    void ShowObjectives();
    /// <summary>The first precision level's "let's start" card.</summary>
    void ShowLetsStartPrecision();
    /// <summary>The infrared hint, after <paramref name="delaySeconds"/>.</summary>
    void StartInfraredHint(float delaySeconds);
}

/// <summary>The scene loader with its loading bar.</summary>
public interface ILevelLoader
{
    /// <summary>A bar that runs for a fixed time (real time when <paramref name="isScaledTime"/>), then the scene loads.</summary>
    void LoadLevel(string sceneName, bool isScaledTime);
    /// <summary>A background load whose progress drives the bar.</summary>
    void LoadLevel_Synchronously(string sceneName);
}
