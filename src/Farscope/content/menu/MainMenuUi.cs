/*
 * Builds the main menu card as a hidden screen and hands it to the caller to show. The label
 * constants serve both as button texts and as keys into the table of positions, from which Build
 * and ScreenPointOf both read, so a moved button and its reported screen point stay in step.
 */
using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>The title card on the left of the live backdrop: play, the hunter's log, rate us, more games, privacy and quit.</summary>
public static class MainMenuUi
{
    public const string GameTitle = "FARSCOPE", Tagline = "Sniper hunting in the wild";
    public const string Play = "PLAY", HuntersLog = "HUNTER'S LOG", RateUs = "RATE US", MoreGames = "MORE GAMES", Privacy = "PRIVACY", Quit = "QUIT";
    /// <summary>
    /// The card's half height is 380. QUIT, centred at 340 and 72 high, ends at 376, so another
    /// button below it would not fit.
    /// </summary>
    public static readonly Vector2 CardOffset = new(-560, 60), CardSize = new(620, 760);

    /// <summary>Each button's label and its place on the card, top to bottom.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2> buttons = new Dictionary<string, Vector2>
    {
        [Play] = new(0, -100), [HuntersLog] = new(0, 15), [RateUs] = new(0, 100), [MoreGames] = new(0, 180), [Privacy] = new(0, 260), [Quit] = new(0, 340),
    };

    /// <summary>Where a button's centre is on the reference screen.</summary>
    public static Vector2 ScreenPointOf(string button) => ScreenPoint(CardOffset + ButtonOffset(button));

    /// <summary>
    /// An unknown label throws KeyNotFoundException. PLAY gives (0, -100), which ScreenPointOf
    /// turns into (-560, -40) from the screen's centre before converting it.
    /// </summary>
    private static Vector2 ButtonOffset(string button) => buttons[button];

    public static Engine.Scenes.SceneObject Build(Canvas canvas, Func<MenuHandler> menu)
    {
        // Left undimmed so the backdrop stays visible beside the card.
        var screen = Screen("Main Menu", canvas, dim: false);
        var card = CardBox("Main Menu Card", screen, CardSize, CardOffset);
        Title(card, GameTitle, -300, 100);
        Label(card, "Tagline", Tagline, new Vector2(0, -215), new Vector2(560, 50), 32, Soft);
        // As with the other buttons, menu() is called at the click, so the screen can be built
        // before the MenuHandler exists.
        ActionButton(card, Play, ButtonOffset(Play), new Vector2(460, 110), Go, () => menu().Open_ModeManu());
        ActionButton(card, HuntersLog, ButtonOffset(HuntersLog), new Vector2(400, 72), Warn, () => menu().Open_HuntersLog());
        ActionButton(card, RateUs, ButtonOffset(RateUs), new Vector2(400, 72), Calm, () => menu().Open_Rate_Us());
        ActionButton(card, MoreGames, ButtonOffset(MoreGames), new Vector2(400, 72), Calm, () => menu().DinoUrl());
        ActionButton(card, Privacy, ButtonOffset(Privacy), new Vector2(400, 72), new Color(0.22f, 0.26f, 0.28f), () => menu().Open_Privacy_Policy());
        ActionButton(card, Quit, ButtonOffset(Quit), new Vector2(400, 72), Danger, () => menu().Open_Quit());
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }
}
