/*
 * Builds four hidden pop-up screens on a given canvas: the mode alert, settings, privacy and the
 * connection alert. Dialog lays out the part they share, then each builder adds its buttons, hides
 * the screen and returns it for the menu to show. A button either hides its own screen or calls
 * the MenuHandler. The handler comes through a Func read at click time, because MenuScene creates
 * it only after building its screens.
 */
using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>The mode alert's panel and its two texts.</summary>
public sealed record ModeAlertParts(SceneObject alert, Text description, Text adsRequiredCount);

/// <summary>The menu's pop-ups and its privacy page, each a dimmed screen with one card.</summary>
public static class MenuDialogsUi
{
    public const string AlertTitle = "MODE LOCKED", AlertVideos = "Rewarded videos still to watch:";
    public const string SettingsTitle = "SETTINGS", SettingsMessage = "Sound and music switch on the top bar. More options come with the next update.";
    public const string PrivacyTitle = "PRIVACY", PrivacyMessage = "Farscope keeps your progress on this computer. The full policy opens in your browser.";
    public const string OfflineTitle = "NO CONNECTION", OfflineMessage = "Check your internet connection, then try again.";
    public const string Ok = "OK", Close = "CLOSE", OpenPolicy = "READ POLICY", Back = "BACK";
    /// <summary>
    /// Offsets count from the card's centre with y growing downwards. On the 500-high card a
    /// 90-high button at y 170 spans 125 to 215, inside the lower edge at 250. The policy button
    /// ends at x -20 and its neighbour starts at 40, so they stay 60 apart.
    /// </summary>
    public static readonly Vector2 CloseOffset = new(0, 170), PolicyOffset = new(-170, 170), PolicyBackOffset = new(170, 170);

    /// <summary>
    /// The message and the count are built blank and handed back with the panel, since their texts
    /// depend on the mode that was pressed.
    /// </summary>
    public static ModeAlertParts BuildModeAlert(Canvas canvas)
    {
        var (screen, card, message) = Dialog(canvas, "Mode Alert", AlertTitle, "");
        // Raised by 20 from Dialog's place to make room for the two extra rows: the videos line
        // spans y 5 to 55, the count 55 to 125, and the button starts at 125.
        message.rectTransform!.anchoredPosition = new Vector2(0, -60);
        Label(card, "Videos", AlertVideos, new Vector2(0, 30), new Vector2(700, 50), 30, Soft);
        var count = Label(card, "Ads Required Count", "", new Vector2(0, 90), new Vector2(300, 70), 54, Gold, bold: true);
        ActionButton(card, Ok, CloseOffset, new Vector2(260, 90), Go, () => screen.SetActive(false));
        screen.SetActive(false);
        return new ModeAlertParts(screen, message, count);
    }

    public static SceneObject BuildSettings(Canvas canvas, Func<MenuHandler> menu)
    {
        var (screen, card, _) = Dialog(canvas, "Setting Screen", SettingsTitle, SettingsMessage);
        // Closing goes through the menu instead of hiding the screen here, so the handler decides
        // what follows.
        ActionButton(card, Close, CloseOffset, new Vector2(260, 90), Calm, () => menu().Close_Setting());
        screen.SetActive(false);
        return screen;
    }

    public static SceneObject BuildPrivacy(Canvas canvas, Func<MenuHandler> menu)
    {
        var (screen, card, _) = Dialog(canvas, "Privacy Screen", PrivacyTitle, PrivacyMessage);
        ActionButton(card, OpenPolicy, PolicyOffset, new Vector2(300, 90), Go, () => menu().Open_Policy_URL());
        ActionButton(card, Back, PolicyBackOffset, new Vector2(260, 90), Calm, () => menu().Open_MainManu());
        screen.SetActive(false);
        return screen;
    }

    public static SceneObject BuildConnectivity(Canvas canvas)
    {
        var (screen, card, _) = Dialog(canvas, "Connectivity Alert", OfflineTitle, OfflineMessage);
        ActionButton(card, Ok, CloseOffset, new Vector2(260, 90), Go, () => screen.SetActive(false));
        screen.SetActive(false);
        return screen;
    }

    // A dimmed screen (the caller hides it once its buttons are on) with a card holding a title and a message.
    private static (SceneObject screen, Image card, Text message) Dialog(Canvas canvas, string name, string title, string message)
    {
        var screen = Screen(name, canvas, dim: true);
        var card = CardBox(name + " Card", screen, new Vector2(860, 500));
        Title(card, title, -170);
        var text = Label(card, "Message", message, new Vector2(0, -40), new Vector2(760, 150), 34, Color.white);
        PopIn(card);
        return (screen.sceneObject, card, text);
    }
}
