using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Presentation;

/// <summary>
/// Chooses the render quality for the run and brings every scene that loads afterwards down to that
/// level (fewer trees, shrubs and rocks on weak machines). The window's --quality wins, then the level the
/// player stored, then the machine's memory; the player's resolution scale goes on top of the level's.
/// A change of either setting is put in force at once, the current scene's scenery thinned or restored.
/// A second manager (from a later scene) destroys itself.
/// </summary>
public sealed class QualityManager : Singleton<QualityManager>
{
    private static readonly EngineStatic<int?> forced = new(nameof(forcedLevel));

    /// <summary>A level chosen by the player (the window's --quality option) instead of the memory rule.</summary>
    public static int? forcedLevel { get => forced.value; set => forced.value = value; }

    protected override SecondCopy secondCopy => SecondCopy.DestroyItself;

    private Scene? lastAdjusted;
    // What this manager switched off in the current scene, so a higher level can bring it back.
    private readonly List<SceneObject> thinned = new();
    private PlayerSettings? settings;
    private int appliedVersion;

    /// <summary>The level this manager chose (0 lowest).</summary>
    public int qualityLevel { get; private set; } = -1;

    public override void Awake()
    {
        base.Awake();
        if (!isInstance) return;
        DontDestroyOnLoad(sceneObject);
        settings = PlayerSettings.Of(runningEngine);
        appliedVersion = settings.version;
        PutInForce();
        Adjust(runningEngine.scenes.activeScene);
        runningEngine.scenes.sceneLoaded += Adjust;
    }

    public override void Update()
    {
        if (settings == null || settings.version == appliedVersion) return;
        appliedVersion = settings.version;
        int before = qualityLevel;
        PutInForce();
        if (qualityLevel != before) Rethin(runningEngine.scenes.activeScene);
    }

    /// <summary>The level a run starts at: the window's choice, else the player's, else the machine's memory.</summary>
    public static int ChooseLevel(int? forced, int? stored, int megabytes) => forced ?? stored ?? LevelForMemory(megabytes);

    private void PutInForce()
    {
        qualityLevel = ChooseLevel(forcedLevel, settings?.quality, runningEngine.application.systemMemorySize());
        RenderQuality.SetQualityLevel(runningEngine, qualityLevel);
        if (settings?.resolutionScale is { } scale) runningEngine.graphics.resolutionScale = scale;
    }

    public override void OnDestroy()
    {
        if (isInstance && engine != null) engine.scenes.sceneLoaded -= Adjust;
    }

    /// <summary>Up to 2048 MB the lowest level; up to 4096 the middle one; above that the highest.</summary>
    public static int LevelForMemory(int megabytes) => megabytes switch
    {
        <= 2048 => 0,
        < 4097 => 1,
        _ => 2,
    };

    // Runs once per loaded scene (the first scene is seen both at creation and by the load event).
    // Coarser detail needs nothing here: the window applies the engine's level-of-detail bias as it draws.
    private void Adjust(Scene scene)
    {
        if (scene == lastAdjusted) return;
        lastAdjusted = scene;
        thinned.Clear();
        Thin(scene);
    }

    private void Thin(Scene scene)
    {
        float density = RenderQuality.levels[RenderQuality.LevelOf(runningEngine)].vegetationDensity;
        foreach (var obj in scene.AllObjects().ToArray())
        {
            if (!obj.activeSelf) continue;
            foreach (var c in obj.components)
                if (c is Renderer { isDetail: true } detail && !Keeps(detail.transform.position, density))
                {
                    obj.SetActive(false); // the whole object, so no unseen tree stops a bullet
                    thinned.Add(obj);
                    break;
                }
        }
    }

    // A new level mid-scene: what it keeps comes back, then the rest is thinned to it.
    private void Rethin(Scene scene)
    {
        if (scene != lastAdjusted) return;
        float density = RenderQuality.levels[qualityLevel].vegetationDensity;
        for (int i = thinned.Count - 1; i >= 0; i--)
        {
            var obj = thinned[i];
            if (obj.isDestroyed) { thinned.RemoveAt(i); continue; }
            if (!Keeps(obj.transform.position, density)) continue;
            obj.SetActive(true);
            thinned.RemoveAt(i);
        }
        Thin(scene);
    }

    /// <summary>
    /// Whether a piece of scenery at this spot survives thinning to <paramref name="density"/>: decided by
    /// where it stands, so the same trees stay on every run and on every level up to the highest.
    /// </summary>
    public static bool Keeps(System.Numerics.Vector3 position, float density)
    {
        if (density >= 1f) return true;
        uint h = (uint)MathF.Round(position.X * 10f) * 73856093u ^ (uint)MathF.Round(position.Z * 10f) * 19349663u;
        h ^= h >> 13;
        h *= 0x5bd1e995u;
        h ^= h >> 15;
        return (h & 0xFFFF) / 65536f < density;
    }
}
