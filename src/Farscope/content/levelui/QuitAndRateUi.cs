/*
 * Builds two pop-ups from the same Dialog base: a quit question and a request for a star rating.
 * Each has an overload that takes plain callbacks and returns the hidden result, and one that
 * wires it to the game manager and stores the parts there. The general overloads need no game
 * manager, so another screen can use them with its own actions. Panels are hidden last, once their
 * buttons and clips are in place.
 */
using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>The quit question and the rate-us pop-up with its five stars (the fifth one beckons).</summary>
public static class QuitAndRateUi
{
    public const string QuitTitle = "QUIT THE GAME?", QuitMessage = "Your progress is saved. The herd will wait for you.";
    public const string RateTitle = "ENJOYING THE HUNT?", RateMessage = "Tap the stars to rate Farscope.";
    public static readonly Vector2 QuitOffset = new(-160, 110), StayOffset = new(160, 110);
    public static readonly Vector2 RateOffset = new(0, 150), NotNowOffset = new(0, 245);
    /// <summary>
    /// Stars count from 1, with the third in the middle: star 1 is at x -260 and star 5 at 260. At
    /// 110 wide and 130 apart they leave gaps of 20.
    /// </summary>
    public static Vector2 StarOffset(int star) => new((star - 3) * 130, 20);

    public static void BuildQuit(Canvas canvas, GameManager game) =>
        game.quitPanel = BuildQuit(canvas, game.Quit, stay: null);

    /// <param name="stay">What the stay button does; it only hides the panel when null.</param>
    /// <returns>The hidden quit panel.</returns>
    public static Engine.Scenes.SceneObject BuildQuit(Canvas canvas, Action quit, Action? stay)
    {
        var (screen, card) = Dialog(canvas, "Quit Panel", new Vector2(820, 420), QuitTitle, -130, QuitMessage, -25);
        ActionButton(card, "Quit", QuitOffset, new Vector2(260, 90), Danger, quit);
        // The fallback only deactivates the panel and leaves any paused state as it was; a caller
        // that must do more passes its own action, which then has to hide the panel too.
        ActionButton(card, "Stay", StayOffset, new Vector2(260, 90), Go, stay ?? (() => screen.sceneObject.SetActive(false)));
        PopIn(card);
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }

    /// <summary>The rate-us pop-up's parts its controller keeps: the stars (each with its filled star as child 0), the rate button and the fifth star's beckoning.</summary>
    public sealed record RateUsParts(Engine.Scenes.SceneObject alert, Engine.Scenes.SceneObject[] stars, Engine.Scenes.SceneObject rateButton, ClipPlayer cardIn);

    public static void BuildRateUs(Canvas canvas, GameManager game)
    {
        var parts = BuildRateUs(canvas, game.RateStar, game.RateUs);
        game.rateUsAlert = parts.alert;
        game.stars = parts.stars;
        game.rateUsButton = parts.rateButton;
        game.rateUsAnimator = parts.cardIn;
    }

    /// <summary>
    /// The returned cardIn is the whole card's pop-in; the fifth star's looping clip stays on its
    /// own button and is not among the parts.
    /// </summary>
    public static RateUsParts BuildRateUs(Canvas canvas, Action<int> rateStar, Action rateUs)
    {
        var (screen, card) = Dialog(canvas, "Rate Us Alert", new Vector2(820, 600), RateTitle, -220, RateMessage, -130);
        // The array counts from 0 and the stars from 1, so stars[0] is star 1.
        var stars = Enumerable.Range(1, 5).Select(n => Star(card, rateStar, n)).ToArray();
        var rate = ActionButton(card, "Rate", RateOffset, new Vector2(360, 90), Go, rateUs);
        // Hidden at first, so the card opens with only the stars and Not Now; the caller shows it
        // through the returned rateButton.
        rate.sceneObject.SetActive(false);
        ActionButton(card, "Not Now", NotNowOffset, new Vector2(260, 64), new Color(0.2f, 0.22f, 0.22f), () => screen.sceneObject.SetActive(false));
        var cardIn = PopIn(card);
        // Unlike the quit card's clip, this one is left disabled, so the card pops in only once
        // the holder of cardIn enables it.
        cardIn.enabled = false;
        screen.sceneObject.SetActive(false);
        return new RateUsParts(screen.sceneObject, stars, rate.sceneObject, cardIn);
    }

    // A dimmed screen with a card holding a title and a line of text.
    private static (Panel screen, Image card) Dialog(Canvas canvas, string name, Vector2 size, string title, float titleY, string message, float messageY)
    {
        // Dimming makes the screen catch the pointer, so the panels behind cannot be pressed while
        // the question is open.
        var screen = Screen(name, canvas, dim: true);
        var card = CardBox(name + " Card", screen, size);
        Title(card, title, titleY);
        Label(card, "Message", message, new Vector2(0, messageY), new Vector2(720, 90), 34, Color.white);
        return (screen, card);
    }

    // An empty star with the filled one as its first child, hidden until rated.
    private static Engine.Scenes.SceneObject Star(Image card, Action<int> rateStar, int number)
    {
        var button = UiFactory.Button("Star " + number, card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(110, 110), StarOffset(number)));
        var empty = button.GetComponent<Image>()!;
        empty.sprite = LevelUiPictures.StarSprite;
        empty.color = new Color(0.32f, 0.35f, 0.34f);
        // The same size as the empty star, so it covers it exactly when shown. It ignores the
        // pointer, leaving presses to the button beneath, and must stay the first child because
        // the stars are documented as holding it at index 0.
        var filled = UiFactory.Image("Filled", empty, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(110, 110)),
            i => { i.sprite = LevelUiPictures.StarSprite; i.color = Gold; i.raycastTarget = false; });
        filled.sceneObject.SetActive(false);
        // The number is this call's own parameter, so each listener keeps its own value from 1 to
        // 5.
        button.onClick.AddListener(() => rateStar(number));
        if (number == 5)
            button.sceneObject.AddComponent<ClipPlayer>(p =>
            {
                // Real time keeps the star moving while the game is frozen.
                p.useUnscaledTime = true;
                // The scale starts and ends at 1, so the loop has no jump. At its peak the star is
                // 110 × 1.15 = 126.5 wide, still clear of the fourth star.
                p.clip = UiMotion.Clip("Fifth Star Beckons", 1f, loop: true, m => m.Scale("", Ease.InOutSine, (0f, 1f), (0.5f, 1.15f), (1f, 1f)));
            });
        return button.sceneObject;
    }
}
