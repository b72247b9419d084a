/*
 * Holds the words and look of each tutorial step as plain data, with no drawing code.
 * TutorialPanelUi walks the list once and builds one panel per entry: the kind picks the layout,
 * the hand picks the gesture, and the button text is used for cards. Position in the list is the
 * link between a step, its hint and its panel, so order matters as much as content.
 */
using Farscope.Play;
using static Farscope.Play.SelectedTutorial;

namespace Farscope.Content.LevelUi;

/// <summary>How a hint panel looks: a caption over the game, a card that waits for its button, or a tap on the whole screen.</summary>
public enum HintKind { Caption, Card, TapScreen }

/// <summary>What the hint's hand or arrow does while the panel is up.</summary>
public enum HandMotion { None, SwipeRight, SwipeLeft, PressHold, Tap, StickUp, StickFull, PointAtInfrared, HandTap }

/// <summary>One hint panel's words and look; a card's button calls the controller's operation for its step.</summary>
public sealed record TutorialHint(SelectedTutorial step, string title, string text, HintKind kind, HandMotion hand, string? button = null);

/// <summary>The words of every tutorial step, in panel order (the step's number less one).</summary>
public static class TutorialHints
{
    /// <summary>
    /// These two texts belong to no step in the list; TutorialInfraredHintUi shows them on its own
    /// card, so changing them leaves the infrared steps below untouched.
    /// </summary>
    public const string InfraredHintTitle = "SEE THROUGH THE SKIN";
    public const string InfraredHintText = "The infrared scope shows the heart, lungs and brain. Hit the part the objective asks for.";

    /// <summary>
    /// Keep the entries in the order of the step numbers. Of looks an entry up by position and
    /// TutorialPanelUi builds game.tutorials in the same sequence, so an entry moved or inserted
    /// out of place would show the wrong words for each step it shifts. An entry of kind Card
    /// should name its button, or the panel falls back to "OK"; the other kinds leave it null, as
    /// they have no button to label.
    /// </summary>
    public static readonly IReadOnlyList<TutorialHint> all =
    [
        new(rightSwipe, "LOOK AROUND", "Drag to the right to turn your view.", HintKind.Caption, HandMotion.SwipeRight),
        new(leftSwipe, "LOOK AROUND", "Now drag to the left.", HintKind.Caption, HandMotion.SwipeLeft),
        new(scope, "AIM", "Press and hold to look through the scope.", HintKind.Caption, HandMotion.PressHold),
        new(fire, "SHOOT", "Put the cross-hair on the animal and release to fire.", HintKind.Caption, HandMotion.Tap),
        new(objectives, "SAVE THE GOAT", "A coyote is stalking the farm's goat. Stop it before it gets its teeth in.", HintKind.Card, HandMotion.None, "START"),
        new(slowMotion, "SLOW MOTION", "It is charging at you! Time slows down for a few seconds: take your shot.", HintKind.Caption, HandMotion.None),
        new(infrared, "INFRARED", "Tap the infrared button to see the animal's heart through its body.", HintKind.Caption, HandMotion.PointAtInfrared),
        new(tapToStart, "GET READY", "The coyote is closing in on the goat.", HintKind.TapScreen, HandMotion.None),
        new(letsStartAdventure, "ADVENTURE", "Walk the hills, track the predators down and hunt them on foot.", HintKind.Card, HandMotion.None, "LET'S GO"),
        new(joystick, "WALK", "Push the stick up to walk forward.", HintKind.Caption, HandMotion.StickUp),
        new(run, "RUN", "Push the stick all the way up to run.", HintKind.Caption, HandMotion.StickFull),
        new(scopeAdventure, "AIM", "Press and hold to look through the scope.", HintKind.Caption, HandMotion.PressHold),
        new(fireAdventure, "SHOOT", "Release to fire.", HintKind.Caption, HandMotion.Tap),
        new(map, "THE MAP", "The marks on the map show where the predators hide. Go and find them.", HintKind.Card, HandMotion.None, "GOT IT"),
        new(tapToStartAdventure, "TAP TO START", "The hunt is yours.", HintKind.TapScreen, HandMotion.None),
        new(letsStartPrecision, "PRECISION HUNT", "Only a shot in the right spot counts here. Read the objective at the top left.", HintKind.Card, HandMotion.None, "LET'S START"),
        new(precisionInfrared, "INFRARED SCOPE", "Your scope now sees inside the animal. Find the lungs and aim there.", HintKind.Card, HandMotion.None, "START"),
        new(precisionObjectives, "AIM FOR THE LUNGS", "It is coming for you! Only a shot in the lungs stops it.", HintKind.Caption, HandMotion.None),
        new(handTap, "TAP AND HOLD", "Hold to aim through the scope, release to shoot.", HintKind.TapScreen, HandMotion.HandTap),
    ];

    /// <summary>
    /// Relies on PanelOf returning a 0-based position: handTap, the nineteenth entry, is at index
    /// 18. The entry's own step field is not compared, and an index outside the list throws instead
    /// of giving a default hint.
    /// </summary>
    public static TutorialHint Of(SelectedTutorial step) => all[Tutorials.PanelOf(step)];
}
