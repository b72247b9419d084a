using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>
/// The four first-run hints of the menu, on a canvas over the menus: a card with the hunter's sight and a
/// line of advice, and an arrow nudging at the button to press. They take no pointer, so the button
/// under an arrow still works.
/// </summary>
public static class MenuTutorialUi
{
    public const int SortingOrder = 20;
    public static readonly Vector2 HintSize = new(600, 140);

    /// <summary>A hint: its menu, its text, where its card and arrow stand on the reference screen, and which way the arrow points.</summary>
    public sealed record Hint(string menuName, string text, Vector2 card, Vector2 arrow, float arrowDegrees);

    /// <param name="rescueLevels">How many levels the Prey Rescue list lays out: its first button's place depends on its rows.</param>
    public static Hint[] Hints(int rescueLevels) =>
    [
        new("mainMenu", "Welcome, hunter! Press PLAY to start your first hunt.", MainMenuUi.ScreenPointOf(MainMenuUi.Play) + new Vector2(640, 0),
            MainMenuUi.ScreenPointOf(MainMenuUi.Play) + new Vector2(290, 0), 180),
        new("modeMenu", "Start with PREY RESCUE: keep the goat safe from the coyote.", new Vector2(660, 950),
            ModeMenuUi.ScreenPointOfCard(0) + new Vector2(0, 325), -90),
        new("preyRescueMenu", "Your first level is open. Pick it and choose your rifle.", LevelListsUi.FirstLevelPoint(rescueLevels) + new Vector2(0, -160),
            LevelListsUi.FirstLevelPoint(rescueLevels) + new Vector2(0, -70), 90),
        new("sniperMenu", "Your rifle is ready. Press BEGIN to head out.", GunShopUi.BeginPoint + new Vector2(0, -200),
            GunShopUi.BeginPoint + new Vector2(0, -100), 90),
    ];

    public static List<Tutorial> Build(int rescueLevels)
    {
        var canvas = UiFactory.Canvas("Menu Hints", SortingOrder);
        return Hints(rescueLevels).Select(h => Build(canvas, h)).ToList();
    }

    private static Tutorial Build(Canvas canvas, Hint hint)
    {
        var holder = UiFactory.Element(hint.menuName + " Hint", canvas, r => r.Stretch());
        Vector2 Local(Vector2 screenPoint) => screenPoint - Centre;
        var background = UiFactory.Image("Background", holder, r => r.Place(new Vector2(0.5f, 0.5f), HintSize + new Vector2(8, 8), Local(hint.card)),
            i => { i.color = CardEdge; i.cornerRadius = 28; });
        var field = UiFactory.Image("Text Field", background, r => r.Place(new Vector2(0.5f, 0.5f), HintSize),
            i => { i.color = Card; i.cornerRadius = 25; });
        var hunter = UiFactory.Image("Hunter", field, r => r.Place(new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(22, 0)),
            i => { i.sprite = LevelUiPictures.SightSprite; i.color = Gold; });
        var text = Label(field, "Tutorial Text", hint.text, new Vector2(55, 0), new Vector2(470, 120), 30, Color.white, bold: true);
        var arrow = UiFactory.Image("Arrow", holder, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(90, 90), Local(hint.arrow)),
            i => { i.sprite = TutorialPictures.ArrowSprite; i.color = Gold; });
        arrow.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, hint.arrowDegrees * MathF.PI / 180f);
        var tutorial = new Tutorial
        {
            menuName = hint.menuName,
            background = background, textField = field, hunter = hunter, arrow = arrow, tutotialText = text,
            hunterAnimation = Loop(hunter, "Hunter Bob", m => m.Scale("", Ease.InOutSine, (0f, 1f), (0.6f, 1.12f), (1.2f, 1f))),
            arrowAnimation = Loop(arrow, "Arrow Nudge", m => m.Move("", Ease.InOutSine, (0f, Local(hint.arrow)), (0.45f, Local(hint.arrow) + Nudge(hint.arrowDegrees)), (0.9f, Local(hint.arrow)))),
        };
        foreach (var graphic in new Graphic[] { background, field, hunter, arrow, text }) graphic.raycastTarget = false;
        tutorial.SetShown(false);
        return tutorial;
    }

    // The arrow nudges a little way along where it points.
    private static Vector2 Nudge(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * 26f;
    }

    private static ClipPlayer Loop(Image image, string name, Action<UiMotion> motion) =>
        image.sceneObject.AddComponent<ClipPlayer>(p =>
        {
            p.useUnscaledTime = true;
            p.playAutomatically = false;
            p.clip = UiMotion.Clip(name, 1.2f, loop: true, motion);
        });
}
