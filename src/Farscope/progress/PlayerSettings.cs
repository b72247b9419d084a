using Farscope.Engine.Storage;
using Farscope.Engine.UI;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Progress;

/// <summary>
/// The player's own settings for one run: read from the store once (a missing or out-of-range value
/// reads as its default), written through on every change. What the engine carries (volumes, the
/// window's display, the interface size) is put in force here at once; the look, the aim and the
/// quality read the values and follow <see cref="version"/>, which counts the changes.
///
/// Things to be aware of:
/// - A value outside its key's range is refused loudly: only the store is forgiven a bad value.
/// - The window's own full-screen key is kept here as a change of <see cref="SettingKeys.FullScreen"/>.
/// </summary>
public sealed class PlayerSettings
{
    private readonly GameEngine engine;
    private readonly Dictionary<SettingKey, int> values = new();

    private PlayerSettings(GameEngine engine)
    {
        this.engine = engine;
        foreach (var key in SettingKeys.all) values[key] = key.Read(engine.prefs);
        ApplyToEngine();
        engine.display.fullScreenToggled += on => Set(SettingKeys.FullScreen, on ? 1 : 0);
    }

    /// <summary>The settings of <paramref name="engine"/>'s run, read from its store on first use.</summary>
    public static PlayerSettings Of(GameEngine engine) => engine.singletons.GetOrAdd(() => new PlayerSettings(engine));

    /// <summary>Goes up by one with every change, so a reader can tell it has to apply them again.</summary>
    public int version { get; private set; }

    /// <summary>Raised after a value changed and was stored.</summary>
    public event Action<SettingKey>? changed;

    public int Get(SettingKey key) => values[key];

    public void Set(SettingKey key, int value)
    {
        if (!key.Accepts(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"{key.key} takes {key.min}..{key.max}.");
        if (values[key] == value) return;
        values[key] = value;
        engine.prefs.SetInt(key.key, value);
        version++;
        ApplyToEngine();
        changed?.Invoke(key);
    }

    public bool IsOn(SettingKey flag) => values[flag] == 1;

    public float lookSpeed => values[SettingKeys.LookSpeed] / 1000f;
    public float aimSensitivity => values[SettingKeys.AimSensitivity] / 100f;
    public bool invertY => IsOn(SettingKeys.InvertY);
    public float fieldOfView => values[SettingKeys.FieldOfView];
    /// <summary>The quality level the player chose, or null for the machine's memory to choose.</summary>
    public int? quality => values[SettingKeys.Quality] is >= 0 and var q ? q : null;
    /// <summary>The share of the window's pixels the player chose, or null for the quality level's own.</summary>
    public float? resolutionScale => values[SettingKeys.ResolutionScale] is > 0 and var p ? p / 100f : null;
    public Color crossHairColour => Unpack(values[SettingKeys.CrossHairColour]);
    public Color onTargetColour => Unpack(values[SettingKeys.OnTargetColour]);
    public Color offTargetColour => Unpack(values[SettingKeys.OffTargetColour]);
    public bool targetShapes => IsOn(SettingKeys.TargetShapes);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Unpack(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);

    private void ApplyToEngine()
    {
        var audio = engine.audio;
        audio.masterVolume = values[SettingKeys.MasterVolume] / 100f;
        audio.musicVolume = values[SettingKeys.MusicVolume] / 100f;
        audio.effectsVolume = values[SettingKeys.EffectsVolume] / 100f;
        var display = engine.display;
        display.fullScreen = IsOn(SettingKeys.FullScreen);
        display.vsync = IsOn(SettingKeys.Vsync);
        display.frameRateCap = values[SettingKeys.FrameRateCap];
        display.uiScale = values[SettingKeys.UiScale] / 100f;
    }
}
