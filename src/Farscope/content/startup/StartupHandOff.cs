using Farscope.Engine.Scenes;

namespace Farscope.Content.Startup;

/// <summary>
/// Leaves the first scene once its objects have woken (the progress is back, the quality chosen): on the
/// first frame it asks for the next scene, which loads at that frame's end. The connectivity check takes
/// this job over when it lands, and then waits for a network first.
/// </summary>
public sealed class StartupHandOff : Behaviour
{
    public const int LoadingSceneBuildIndex = 1;

    /// <summary>The scene to go to; empty for the scene with build index 1.</summary>
    public string? nextScene;

    public override void Start()
    {
        var scenes = runningEngine.scenes;
        if (string.IsNullOrEmpty(nextScene)) scenes.Load(LoadingSceneBuildIndex);
        else scenes.Load(nextScene);
    }
}
