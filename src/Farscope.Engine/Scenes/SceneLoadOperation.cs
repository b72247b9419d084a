namespace Farscope.Engine.Scenes;

/// <summary>
/// A background scene load. Progress climbs to 0.9 over a few frames; with <see cref="allowSceneActivation"/>
/// set it then switches scenes at the end of a frame and reaches 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, int framesToLoad)
    {
        this.sceneName = sceneName;
        this.framesToLoad = Math.Max(1, framesToLoad);
    }

    internal readonly int framesToLoad;
    internal int framesDone;

    public string sceneName { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>Called once the new scene is active.</summary>
    public event Action<SceneLoadOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
