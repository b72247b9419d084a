using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.CutScene;

/// <summary>
/// The cut scene's own screen over the landscape: the objective card (what to do and what it pays) at
/// the bottom left, the mode hint that takes its place the first time a mode comes up, with its arrow at
/// the hunt button, the hunt button at the bottom right and home under the top bar. Offsets are from the
/// screen's centre on the 1920x1080 reference screen.
/// </summary>
public static class CutSceneUi
{
    public const string HuntLabel = "HUNT", HomeLabel = "HOME", HintTitle = "A NEW WAY TO HUNT";
    public static readonly Vector2 HuntOffset = new(690, 420), HuntSize = new(380, 110);
    public static readonly Vector2 HomeOffset = new(-800, -375), HomeSize = new(220, 76);
    // The card's bottom stays above the bottom banner (130 high, under the middle of the screen) the scene asks for.
    public static readonly Vector2 ObjectiveOffset = new(-500, 255), ObjectiveSize = new(820, 270);

    public static void Build(Canvas canvas, CutScene_Manager manager, Action play)
    {
        var screen = Screen("Cut Scene Screen", canvas, dim: false);
        var objective = CardBox("Objective Panel", screen, ObjectiveSize, ObjectiveOffset);
        manager.objectivePanel = objective;
        Label(objective, "Objective Title", "OBJECTIVE", new Vector2(0, -92), new Vector2(760, 50), 34, Gold, bold: true);
        manager.levelObjectives = Label(objective, "Level Objectives", "", new Vector2(0, -10), new Vector2(760, 110), 34, Color.white, bold: true);
        var reward = UiFactory.Image("Reward Box", objective, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(360, 60), new Vector2(0, 88)),
            i => { i.color = new Color(0.2f, 0.22f, 0.2f); i.cornerRadius = 30; i.raycastTarget = false; });
        Label(reward, "Reward Label", "REWARD", new Vector2(-100, 0), new Vector2(140, 50), 26, Soft, bold: true);
        UiFactory.Image("Coin", reward, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(40, 40), new Vector2(10, 0)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        manager.levelReward = Label(reward, "Level Reward", "", new Vector2(100, 0), new Vector2(150, 50), 34, Gold, bold: true);
        BuildHint(screen, manager);
        ActionButton(screen, HuntLabel, HuntOffset, HuntSize, Go, play);
        ActionButton(screen, HomeLabel, HomeOffset, HomeSize, Calm, manager.Back);
    }

    // The hint: the hunter's sight and a line of advice where the objective stood, and an arrow nudging at HUNT.
    private static void BuildHint(Panel screen, CutScene_Manager manager)
    {
        var field = CardBox("Text Field", screen, ObjectiveSize - new Vector2(0, 90), ObjectiveOffset + new Vector2(0, 45));
        var hunter = UiFactory.Image("Hunter", field, r => r.Place(new Vector2(0f, 0.5f), new Vector2(100, 100), new Vector2(85, 0)),
            i => { i.sprite = LevelUiPictures.SightSprite; i.color = Gold; i.raycastTarget = false; });
        Label(field, "Hint Title", HintTitle, new Vector2(75, -42), new Vector2(560, 44), 28, Gold, bold: true);
        var text = Label(field, "Tutorial Text", "", new Vector2(75, 18), new Vector2(560, 70), 36, Color.white, bold: true);
        var arrowAt = HuntOffset + new Vector2(-HuntSize.X / 2 - 90, 0);
        var arrow = UiFactory.Image("Arrow", screen, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(110, 110), arrowAt),
            i => { i.sprite = TutorialPictures.ArrowSprite; i.color = Gold; i.raycastTarget = false; });
        field.raycastTarget = false;
        (manager.textField, manager.hunter, manager.arrow, manager.tutorialText) = (field, hunter, arrow, text);
        manager.tutorialAnimation =
        [
            Loop(hunter, "Hunter Bob", m => m.Scale("", Ease.InOutSine, (0f, 1f), (0.6f, 1.12f), (1.2f, 1f))),
            Loop(arrow, "Arrow Nudge", m => m.Move("", Ease.InOutSine, (0f, arrowAt), (0.6f, arrowAt + new Vector2(30, 0)), (1.2f, arrowAt))),
        ];
        foreach (var part in new Graphic[] { field, text, hunter, arrow }) part.sceneObject.SetActive(false);
    }

    private static ClipPlayer Loop(Image image, string name, Action<UiMotion> motion) =>
        image.sceneObject.AddComponent<ClipPlayer>(p =>
        {
            p.useUnscaledTime = true;
            p.playAutomatically = false;
            p.clip = UiMotion.Clip(name, 1.2f, loop: true, motion);
        });
}
