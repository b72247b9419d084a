/*
 * Turns the list in TutorialHints into hidden panels and stores them in game.tutorials. For each
 * hint, BuildPanel makes a screen, fills it by kind through Card, TapScreen or Caption, then adds
 * the gesture from TutorialGestureUi. Each of the three returns the clip player of its main
 * element, kept as objectiveAnimation, while the gesture's player becomes handOrArrow. Neither
 * starts by itself, so the controller has to activate a panel and play its clips.
 */
using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using static Farscope.Play.SelectedTutorial;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The tutorials' hint panels, one per step in the controller's order: captions over the game that let
/// the pointer through to the aim area, cards that wait for their button, and whole-screen taps.
/// </summary>
public static class TutorialPanelUi
{
    public static readonly Vector2 CaptionOffset = new(0, 270), CaptionSize = new(1000, 170);
    public static readonly Vector2 CardSize = new(900, 520), CardButtonOffset = new(0, 170);
    public static readonly Color Strip = new(0.05f, 0.07f, 0.06f, 0.8f);

    /// <summary>
    /// A panel's index in this list must equal Tutorials.PanelOf of its step, which holds because
    /// Select keeps the order of the hints. ToList builds the panels now and once.
    /// </summary>
    public static void Build(Canvas canvas, GameManager game) =>
        game.tutorials = TutorialHints.all.Select(hint => BuildPanel(canvas, game, hint)).ToList();

    private static Tutorials BuildPanel(Canvas canvas, GameManager game, TutorialHint hint)
    {
        // Cards alone dim the game behind them; captions and tap screens leave the view clear.
        var screen = Screen("Tutorial " + hint.step, canvas, dim: hint.kind == HintKind.Card);
        var tutorial = new Tutorials { name = hint.step.ToString(), tutorialCanvas = screen.sceneObject };
        tutorial.objectiveAnimation = hint.kind switch
        {
            HintKind.Card => Card(screen, game, hint),
            HintKind.TapScreen => TapScreen(screen, game, hint),
            _ => Caption(screen, hint),
        };
        // Null for hints whose hand is None, so users of handOrArrow must allow for that. It is
        // added after the words.
        tutorial.handOrArrow = TutorialGestureUi.Build(screen, hint.hand);
        if (hint.step == handTap && tutorial.handOrArrow is { } hand) HandTapArea(screen, game, hand);
        screen.sceneObject.SetActive(false);
        return tutorial;
    }

    /// <summary>A strip at the bottom with the step's name and what to do.</summary>
    private static ClipPlayer Caption(Panel screen, TutorialHint hint)
    {
        // With raycast off on the strip and its mark, a drag or press that begins on the caption
        // is not caught by them.
        var strip = UiFactory.Image("Caption", screen, r => r.Place(new Vector2(0.5f, 0.5f), CaptionSize, CaptionOffset),
            i => { i.color = Strip; i.cornerRadius = 34; i.raycastTarget = false; });
        UiFactory.Image("Caption Mark", strip, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(12, 120), new Vector2(-460, 0)),
            i => { i.color = Gold; i.cornerRadius = 6; i.raycastTarget = false; });
        Label(strip, "Caption Title", hint.title, new Vector2(0, -38), new Vector2(880, 60), 46, Gold, bold: true);
        Label(strip, "Caption Text", hint.text, new Vector2(0, 32), new Vector2(880, 80), 32, Color.white);
        return TutorialGestureUi.Player(strip.rectTransform!, TutorialMotions.Breathe(hint.step.ToString()));
    }

    private static ClipPlayer Card(Panel screen, GameManager game, TutorialHint hint)
    {
        var card = CardBox("Tutorial Card", screen, CardSize);
        Title(card, hint.title, -180, size: 60);
        Label(card, "Card Text", hint.text, new Vector2(0, -30), new Vector2(780, 180), 38, Color.white);
        ActionButton(card, hint.button ?? "OK", CardButtonOffset, new Vector2(420, 100), Go, CardAction(game, hint.step));
        var pop = PopIn(card);
        // Stops the pop-in from starting with the panel, in line with the players of the other two
        // kinds.
        pop.playAutomatically = false;
        return pop;
    }

    /// <summary>
    /// Picks the handler without calling it. The five card hints in the list each have their own
    /// case; a new card step without one would fall to HideTutorial.
    /// </summary>
    private static Action CardAction(GameManager game, SelectedTutorial step) => step switch
    {
        objectives => game.HideTutorial_Objective,
        letsStartAdventure => game.StartTutorial_Adventure,
        map => game.Lets_Start_Adventure,
        letsStartPrecision => game.Lets_Start_Precision,
        precisionInfrared => game.Start_PrecisionInfrared,
        _ => game.HideTutorial,
    };

    /// <summary>Big words in the middle of the screen; the adventure's start closes on a tap anywhere.</summary>
    private static ClipPlayer TapScreen(Panel screen, GameManager game, TutorialHint hint)
    {
        // The hand-tap hint plays its gesture near the middle, at y -60, so its words move down to
        // 250, where they span 135 to 365. The other tap screens have no gesture and keep their
        // words near the centre.
        var words = UiFactory.Image("Tap Words", screen, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1100, 230), new Vector2(0, hint.step == handTap ? 250 : -40)),
            i => { i.color = Strip; i.cornerRadius = 40; i.raycastTarget = false; });
        Label(words, "Tap Title", hint.title, new Vector2(0, -35), new Vector2(1040, 110), 84, Gold, bold: true).outlineWidth = 3;
        Label(words, "Tap Text", hint.text, new Vector2(0, 62), new Vector2(1040, 60), 36, Color.white);
        if (hint.step == tapToStartAdventure)
        {
            // The screen must be a raycast target for its button to receive clicks; the words
            // ignore raycasts, so a tap on them counts too. DisableTutorial is given the panel's
            // index, not the step itself.
            screen.raycastTarget = true;
            var tap = screen.sceneObject.AddComponent<Button>();
            tap.onClick.AddListener(() => game.DisableTutorial(Tutorials.PanelOf(tapToStartAdventure)));
        }
        return TutorialGestureUi.Player(words.rectTransform!, TutorialMotions.Breathe(hint.step.ToString()));
    }

    // The whole screen takes the press and the release in place of the aim area, which the panel covers.
    private static void HandTapArea(Panel screen, GameManager game, ClipPlayer hand)
    {
        screen.raycastTarget = true;
        var trigger = screen.sceneObject.AddComponent<EventTrigger>();
        // Press and release drive the same player, the one HandTapGesture loaded with the tap,
        // hold and lift clips, so this area needs that gesture and not another.
        trigger.AddListener(EventTriggerType.PointerDown, _ => game.ShowHandTapIn(hand));
        trigger.AddListener(EventTriggerType.PointerUp, _ => game.ShowHandTapOut(hand));
    }
}
