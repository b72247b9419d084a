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
    public static Vector2 StarOffset(int star) => new((star - 3) * 130, 20);

    public static void BuildQuit(Canvas canvas, GameManager game)
    {
        var screen = Screen("Quit Panel", canvas, dim: true);
        game.quitPanel = screen.sceneObject;
        var card = CardBox("Quit Card", screen, new Vector2(820, 420));
        Title(card, QuitTitle, -130);
        Label(card, "Message", QuitMessage, new Vector2(0, -25), new Vector2(720, 90), 34, Color.white);
        ActionButton(card, "Quit", QuitOffset, new Vector2(260, 90), Danger, game.Quit);
        ActionButton(card, "Stay", StayOffset, new Vector2(260, 90), Go, () => screen.sceneObject.SetActive(false));
        PopIn(card);
        screen.sceneObject.SetActive(false);
    }

    public static void BuildRateUs(Canvas canvas, GameManager game)
    {
        var screen = Screen("Rate Us Alert", canvas, dim: true);
        game.rateUsAlert = screen.sceneObject;
        var card = CardBox("Rate Card", screen, new Vector2(820, 600));
        Title(card, RateTitle, -220);
        Label(card, "Message", RateMessage, new Vector2(0, -130), new Vector2(720, 60), 34, Color.white);
        game.stars = Enumerable.Range(1, 5).Select(n => Star(card, game, n)).ToArray();
        var rate = ActionButton(card, "Rate", RateOffset, new Vector2(360, 90), Go, game.RateUs);
        game.rateUsButton = rate.sceneObject;
        rate.sceneObject.SetActive(false);
        ActionButton(card, "Not Now", NotNowOffset, new Vector2(260, 64), new Color(0.2f, 0.22f, 0.22f), () => screen.sceneObject.SetActive(false));
        game.rateUsAnimator = PopIn(card);
        game.rateUsAnimator.enabled = false;
        screen.sceneObject.SetActive(false);
    }

    // An empty star with the filled one as its first child, hidden until rated.
    private static Engine.Scenes.SceneObject Star(Image card, GameManager game, int number)
    {
        var button = UiFactory.Button("Star " + number, card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(110, 110), StarOffset(number)));
        var empty = button.GetComponent<Image>()!;
        empty.sprite = LevelUiPictures.StarSprite;
        empty.color = new Color(0.32f, 0.35f, 0.34f);
        var filled = UiFactory.Image("Filled", empty, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(110, 110)),
            i => { i.sprite = LevelUiPictures.StarSprite; i.color = Gold; i.raycastTarget = false; });
        filled.sceneObject.SetActive(false);
        button.onClick.AddListener(() => game.RateStar(number));
        if (number == 5)
            button.sceneObject.AddComponent<ClipPlayer>(p =>
            {
                p.useUnscaledTime = true;
                p.clip = UiMotion.Clip("Fifth Star Beckons", 1f, loop: true, m => m.Scale("", Ease.InOutSine, (0f, 1f), (0.5f, 1.15f), (1f, 1f)));
            });
        return button.sceneObject;
    }
}
