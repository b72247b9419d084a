using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

/// <summary>
/// Chooses the render quality once per process from how much memory the machine has, and brings every
/// scene that loads afterwards down to that level (coarser meshes and terrain sooner on weak machines).
/// </summary>
public sealed class QualityManager : Behaviour
{
    public static QualityManager? instance;

    private Scene? lastAdjusted;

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
        Adjust(runningEngine.scenes.activeScene);
        runningEngine.scenes.sceneLoaded += Adjust;
    }

    public override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        if (engine != null) engine.scenes.sceneLoaded -= Adjust;
    }

    /// <summary>Up to 2048 MB the lowest level; up to 4096 the middle one; above that the highest.</summary>
    public static int LevelForMemory(int megabytes) => megabytes switch
    {
        <= 2048 => 0,
        < 4097 => 1,
        _ => 2,
    };

    // Runs once per loaded scene (the first scene is seen both at creation and by the load event).
    private void Adjust(Scene scene)
    {
        if (scene == lastAdjusted) return;
        lastAdjusted = scene;
        float scale = RenderQuality.current.lodScale;
        if (scale == 1f) return;
        foreach (var obj in scene.AllObjects())
            foreach (var c in obj.components)
            {
                if (c is MeshRenderer mesh) mesh.lodDistance *= scale;
                else if (c is Terrain terrain) terrain.lodDistances = terrain.lodDistances.Select(d => d * scale).ToArray();
            }
    }
}
