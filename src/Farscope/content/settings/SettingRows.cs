/*
 * Defines the settings as data: each row pairs a key with the values its arrows step through and a
 * function that words the value. SettingsScreenUi.Layout places the four arrays on the card, and a
 * press goes through SettingRow.Apply, which stores the next step and runs the row's alsoSet. Zero
 * or a negative value can stand for a choice such as no cap or automatic, and the wording
 * functions turn these into words.
 */
using System.Globalization;
using Farscope.Presentation;
using Farscope.Progress;
using K = Farscope.Progress.SettingKeys;

namespace Farscope.Content.Settings;

/// <summary>The settings screen's lines, column by column, with their steps and how each value reads.</summary>
public static class SettingRows
{
    /// <summary>
    /// Must stay above crossHair: static fields are set in textual order, and Colours() reads this
    /// one while crossHair is being built. The order here is the order the arrows follow. Values
    /// must differ, because Step looks for the first match and would loop back at a repeated one.
    /// </summary>
    public static readonly (string name, int rgb)[] palette =
    [
        ("BLACK", K.Black), ("WHITE", 0xFFFFFF), ("GREEN", K.Green), ("RED", K.Red), ("BLUE", K.ColourBlindOnTarget),
        ("ORANGE", K.ColourBlindOffTarget), ("YELLOW", 0xFFE14D), ("CYAN", 0x38E8FF), ("MAGENTA", 0xFF4FD8),
    ];

    /// <summary>
    /// Look speed is stored in thousandths, so 150 reads "0.150".
    /// </summary>
    public static readonly SettingRow[] aimAndLook =
    [
        new("LOOK SPEED", K.LookSpeed, Range(20, 600, 10), v => (v / 1000f).ToString("0.000", CultureInfo.InvariantCulture)),
        new("AIM SPEED", K.AimSensitivity, [25, 50, 75, 100, 125, 150, 200, 250, 300, 400], Percent),
        new("INVERT Y", K.InvertY, [0, 1], OnOff),
        new("FIELD OF VIEW", K.FieldOfView, Range(50, 90, 5), v => v + "°"),
    ];

    public static readonly SettingRow[] video =
    [
        new("QUALITY", K.Quality, [K.Automatic, 0, 1, 2], Quality),
        new("RESOLUTION", K.ResolutionScale, [0, 50, 60, 70, 75, 80, 90, 100], v => v == 0 ? "BY QUALITY" : Percent(v)),
        new("FULL SCREEN", K.FullScreen, [0, 1], OnOff),
        new("VSYNC", K.Vsync, [0, 1], OnOff),
        new("FRAME CAP", K.FrameRateCap, [0, 30, 60, 75, 90, 120, 144, 165, 240], v => v == 0 ? "NONE" : v + " FPS"),
        new("INTERFACE SIZE", K.UiScale, [75, 85, 100, 115, 125, 150], Percent),
    ];

    public static readonly SettingRow[] sound =
    [
        new("MASTER", K.MasterVolume, Range(0, 100, 5), Percent),
        new("MUSIC", K.MusicVolume, Range(0, 100, 5), Percent),
        new("EFFECTS", K.EffectsVolume, Range(0, 100, 5), Percent),
    ];

    public static readonly SettingRow[] crossHair =
    [
        new("RETICLE", K.CrossHairColour, Colours(), ColourName, swatch: true),
        new("ON TARGET", K.OnTargetColour, Colours(), ColourName, swatch: true),
        new("OFF TARGET", K.OffTargetColour, Colours(), ColourName, swatch: true),
        new("COLOUR-BLIND", K.TargetShapes, [0, 1], OnOff, alsoSet: ColourBlindPair),
    ];

    /// <summary>
    /// Layout names the four arrays itself, so a new array has to be added both here and there.
    /// </summary>
    public static IEnumerable<SettingRow> all => aimAndLook.Concat(video).Concat(sound).Concat(crossHair);

    /// <summary>The colour-blind set: blue and orange with the shapes, or back to green and red without.</summary>
    private static void ColourBlindPair(PlayerSettings settings, int on)
    {
        // Overwrites the player's own picks both ways: CYAN on target becomes GREEN after
        // switching the set on and off. Apply skips this when the value does not change.
        settings.Set(K.OnTargetColour, on == 1 ? K.ColourBlindOnTarget : K.Green);
        settings.Set(K.OffTargetColour, on == 1 ? K.ColourBlindOffTarget : K.Red);
    }

    private static string Quality(int v)
    {
        string Name(int level) => RenderQuality.levels[Math.Clamp(level, 0, RenderQuality.levels.Count - 1)].name.ToUpperInvariant();
        // A forced level hides the stored one: with 2 stored and 0 forced, the row shows level 0's
        // name, though the arrows still change the stored value.
        if (QualityManager.forcedLevel is { } forced) return Name(forced) + " (--quality)";
        if (v >= 0) return Name(v);
        return QualityManager.instance is { qualityLevel: >= 0 } q ? "AUTO (" + Name(q.qualityLevel) + ")" : "AUTO";
    }

    private static string ColourName(int rgb)
    {
        foreach (var (name, value) in palette)
            if (value == rgb) return name;
        // A stored colour outside the palette reads as six hex digits, so 0x0A0B0C gives
        // "#0A0B0C".
        return "#" + rgb.ToString("X6", CultureInfo.InvariantCulture);
    }

    private static int[] Colours() => palette.Select(p => p.rgb).ToArray();
    private static string Percent(int v) => v + "%";
    private static string OnOff(int v) => v == 1 ? "ON" : "OFF";
    /// <summary>
    /// Includes the upper end only when the step divides the span: Range(50, 90, 5) gives nine
    /// values up to 90, but Range(0, 10, 4) would stop at 8.
    /// </summary>
    private static int[] Range(int from, int to, int step) => Enumerable.Range(0, (to - from) / step + 1).Select(i => from + i * step).ToArray();
}
