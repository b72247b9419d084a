using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

/// <summary>Chooses the render quality once per process from how much memory the machine has.</summary>
public sealed class QualityManager : Behaviour
{
    public static QualityManager? instance;

    /// <summary>The level this manager chose (0 lowest).</summary>
    public int qualityLevel { get; private set; } = -1;

    public override void Awake()
    {
        if (instance != null && instance != this && !instance.isDestroyed)
        {
            Destroy(sceneObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(sceneObject);
        qualityLevel = LevelForMemory(runningEngine.application.systemMemorySize());
        RenderQuality.SetQualityLevel(qualityLevel);
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Up to 2048 MB the lowest level; up to 4096 the middle one; above that the highest.</summary>
    public static int LevelForMemory(int megabytes) => megabytes switch
    {
        <= 2048 => 0,
        < 4097 => 1,
        _ => 2,
    };
}
