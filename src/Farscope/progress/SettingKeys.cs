namespace Farscope.Progress;

/// <summary>
/// Every player setting's key and encoding. Fractions are fixed point, colours are packed 0xRRGGBB,
/// flags are 1 or 0 like the catalogue's. The catalogue's own "SoundOn" and "MusicOn" stay where they are.
/// </summary>
public static class SettingKeys
{
    public const string Prefix = "settings.";
    public const int Automatic = -1, Green = 0x00FF00, Red = 0xFF0000, Black = 0x000000;
    /// <summary>The pair colour-blind players tell apart best: blue on target, orange off it.</summary>
    public const int ColourBlindOnTarget = 0x2D8CFF, ColourBlindOffTarget = 0xFF9A1F;

    /// <summary>Degrees of view turn per pixel dragged, in thousandths (150 is 0.15).</summary>
    public static readonly SettingKey LookSpeed = new(Prefix + "lookSpeed", 20, 600, 150);
    /// <summary>Percent of the shipped edge-turn speed and cross-hair follow rate while aimed.</summary>
    public static readonly SettingKey AimSensitivity = new(Prefix + "aimSensitivity", 25, 400, 100);
    public static readonly SettingKey InvertY = new(Prefix + "invertY", 0, 1, 0);
    /// <summary>The unzoomed vertical field of view in whole degrees.</summary>
    public static readonly SettingKey FieldOfView = new(Prefix + "fieldOfView", 50, 90, 60);
    /// <summary>0 Low, 1 Medium, 2 High; -1 leaves the choice to the machine's memory.</summary>
    public static readonly SettingKey Quality = new(Prefix + "quality", 0, 2, Automatic, alsoValid: Automatic);
    /// <summary>Percent of the window's pixels the world is drawn at; 0 keeps the quality level's own.</summary>
    public static readonly SettingKey ResolutionScale = new(Prefix + "resolutionScale", 50, 100, 0, alsoValid: 0);
    public static readonly SettingKey FullScreen = new(Prefix + "fullScreen", 0, 1, 0);
    public static readonly SettingKey Vsync = new(Prefix + "vsync", 0, 1, 1);
    /// <summary>Frames per second at most; 0 for no cap.</summary>
    public static readonly SettingKey FrameRateCap = new(Prefix + "frameRateCap", 30, 240, 0, alsoValid: 0);
    /// <summary>Volumes in percent, each multiplying the sound's own volume.</summary>
    public static readonly SettingKey MasterVolume = new(Prefix + "masterVolume", 0, 100, 100);
    public static readonly SettingKey MusicVolume = new(Prefix + "musicVolume", 0, 100, 100);
    public static readonly SettingKey EffectsVolume = new(Prefix + "effectsVolume", 0, 100, 100);
    /// <summary>The scope's reticle and the centre dot's two states, packed 0xRRGGBB.</summary>
    public static readonly SettingKey CrossHairColour = new(Prefix + "crossHairColour", 0, 0xFFFFFF, Black);
    public static readonly SettingKey OnTargetColour = new(Prefix + "onTargetColour", 0, 0xFFFFFF, Green);
    public static readonly SettingKey OffTargetColour = new(Prefix + "offTargetColour", 0, 0xFFFFFF, Red);
    /// <summary>The centre dot changes shape as well as colour on target.</summary>
    public static readonly SettingKey TargetShapes = new(Prefix + "targetShapes", 0, 1, 0);
    /// <summary>Percent size of the user interface.</summary>
    public static readonly SettingKey UiScale = new(Prefix + "uiScale", 75, 150, 100);

    public static readonly IReadOnlyList<SettingKey> all =
    [
        LookSpeed, AimSensitivity, InvertY, FieldOfView, Quality, ResolutionScale, FullScreen, Vsync, FrameRateCap,
        MasterVolume, MusicVolume, EffectsVolume, CrossHairColour, OnTargetColour, OffTargetColour, TargetShapes, UiScale,
    ];
}
