/*
 * Lays out the mode menu: a heading, a sideways list with one card per entry of the cards table,
 * and a back button. Build creates the screen, has Card make each button and collect its padlock,
 * adds the entrance clip, then hides the screen and returns the parts. MenuScene passes those to
 * the MenuHandler, which is looked up only when a button is pressed because it does not exist yet
 * during the build. The table's order sets both the cards' places and the buttons' indices.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content.LevelUi;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>What the mode list hands the menu: its panel and entrance, the scroll view and buttons the tutorial locks, and each lockable mode's badge.</summary>
public sealed record ModeMenuParts(SceneObject screen, ClipPlayer entrance, ScrollRect list, Button[] buttons, IReadOnlyDictionary<ModeSelected, SceneObject> lockIcons);

/// <summary>The six modes as picture cards in one horizontal list, each with the animal it is about; a locked one wears a padlock.</summary>
public static class ModeMenuUi
{
    public const string Heading = "CHOOSE YOUR HUNT", Back = "BACK";
    public static readonly Vector2 ListOffset = new(0, 40), ListSize = new(1840, 600), CardSize = new(280, 560);
    /// <summary>
    /// Distance from one card's left edge to the next: the 280 card width plus a gap of 26.
    /// </summary>
    public const float CardStep = 306;
    public static readonly Vector2 BackOffset = new(-780, 470);

    /// <summary>A mode's card: the name the player sees, one line about it, its animal and the menu's operation.</summary>
    public sealed record ModeCard(ModeSelected mode, string title, string line, CreatureBlueprint animal, Action<MenuHandler> open);

    /// <summary>
    /// Order matters: the first-run hint points at card 0 as Prey Rescue, and MenuScene matches the
    /// returned buttons to these entries by index.
    /// </summary>
    public static readonly ModeCard[] cards =
    [
        new(ModeSelected.preyRescue, "PREY RESCUE", "Save the herd from the coyotes.", Bestiary.Of(Prey_Animal_Type.goat), m => m.Open_RescueMenu()),
        new(ModeSelected.stampedeHunting, "STAMPEDE HUNTING", "Stop the charge before it reaches you.", Bestiary.Of(Prey_Animal_Type.buffalo), m => m.Open_Stampede_Menu()),
        new(ModeSelected.predatorAttack, "CONTRACT HUNTING", "Take down the beast that hunts you.", Bestiary.Of(Predator_Type.brownBear), m => m.Open_PredatorAttack_Menu()),
        new(ModeSelected.precisionHunt, "PRECISION HUNT", "One clean shot to the vitals.", Bestiary.Of(Prey_Animal_Type.deer), m => m.Open_PrecisionHunt_Menu()),
        new(ModeSelected.dinoEscape, "DINO ESCAPE", "Stop the runners before they break out.", Bestiary.Of(Predator_Type.raptor), m => m.Open_DinoEscape_Menu()),
        new(ModeSelected.dinoAttack, "DINO ATTACK", "Hold the stand against the giants.", Bestiary.Of(Predator_Type.trex), m => m.Open_DinoAttack_Menu()),
    ];

    /// <summary>Where mode card <paramref name="index"/>'s centre is on the reference screen while the list is at its start.</summary>
    public static Vector2 ScreenPointOfCard(int index) =>
        ScreenPoint(ListOffset) + new Vector2(-ListSize.X / 2 + 20 + CardSize.X / 2 + index * CardStep, 0);

    public static Vector2 BackPoint => ScreenPoint(BackOffset);

    public static ModeMenuParts Build(Canvas canvas, Func<MenuHandler> menu)
    {
        var screen = Screen("Mode Menu", canvas, dim: false);
        var heading = CardBox("Mode Heading", screen, new Vector2(720, 100), new Vector2(0, -380));
        Title(heading, Heading, 0, 56);
        // Content width follows the number of cards: six give 40 + 6 * 306 = 1876, a little over
        // the 1840 view, so the list scrolls by 36. The last card ends at 20 + 5 * 306 + 280 =
        // 1830.
        var list = UiFactory.ScrollView("Mode List", screen, new Vector2(40 + cards.Length * CardStep, ListSize.Y),
            r => r.Place(new Vector2(0.5f, 0.5f), ListSize, ListOffset));
        list.vertical = false;
        var locks = new Dictionary<ModeSelected, SceneObject>();
        // ToArray runs Card for every entry right here, which also fills the locks dictionary;
        // left as a lazy query, the cards would not exist yet and the dictionary would be returned
        // empty.
        var buttons = cards.Select((card, i) => Card(list.content!, card, i, menu, locks)).ToArray();
        ActionButton(screen, Back, BackOffset, new Vector2(240, 90), Calm, () => menu().Open_MainManu());
        var entrance = screen.sceneObject.AddComponent<ClipPlayer>(p =>
        {
            // The clip waits to be started by whoever receives it in the returned parts, and
            // unscaled time lets it run even while game time is stopped.
            p.playAutomatically = false;
            p.useUnscaledTime = true;
            // The motion finds its target by name, so "Mode List" must match the scroll view's
            // name above. The list rises 80 units in 0.4 seconds and must end on ListOffset, the
            // resting place ScreenPointOfCard reckons with.
            p.clip = UiMotion.Clip("Modes In", 0.4f, loop: false, m => m.Move("Mode List", Ease.OutQuad, (0f, ListOffset + new Vector2(0, 80)), (0.4f, ListOffset)));
        });
        screen.sceneObject.SetActive(false);
        return new ModeMenuParts(screen.sceneObject, entrance, list, buttons, locks);
    }

    private static Button Card(RectTransform content, ModeCard card, int index, Func<MenuHandler> menu, Dictionary<ModeSelected, SceneObject> locks)
    {
        // Anchored to the content's left edge, so card 0 starts at x 20 and card 2 at 20 + 2 * 306
        // = 632. ScreenPointOfCard repeats this sum, so a change to the margin or step here must
        // be made there too.
        var button = UiFactory.Button(card.title + " Card", content,
            r => r.Place(new Vector2(0f, 0.5f), CardSize, new Vector2(20 + index * CardStep, 0)));
        var face = button.GetComponent<Image>()!;
        face.color = LevelUiStyle.Card;
        face.cornerRadius = 26;
        // The picture hangs from the card's top edge, while the labels below are placed from its
        // centre. It ends 16 above the centre and the name starts 5 below it, so the two do not
        // touch. It ignores the pointer so that presses reach the button.
        UiFactory.Add<RawImage>("Picture", face, r => r.Place(new Vector2(0.5f, 0f), new Vector2(248, 248), new Vector2(0, 16)),
            p => { p.texture = CreaturePictures.Of(card.animal); p.raycastTarget = false; });
        Label(face, "Name", card.title, new Vector2(0, 50), new Vector2(260, 90), 34, Gold, bold: true);
        Label(face, "About", card.line, new Vector2(0, 150), new Vector2(250, 100), 26, Soft);
        var go = Label(face, "Go", "HUNT", new Vector2(0, 232), new Vector2(200, 50), 30, Color.white, bold: true);
        go.outlineWidth = 2;
        // Prey Rescue gets no badge and so no entry in locks; MenuScene's lookup must allow for a
        // missing mode.
        if (card.mode != ModeSelected.preyRescue)
        {
            var badge = UiFactory.Image("Lock Icon", face, r => r.Place(new Vector2(1f, 0f), new Vector2(76, 76), new Vector2(-14, 14)),
                i => { i.sprite = LevelUiPictures.LockSprite; i.color = Gold; i.raycastTarget = false; });
            // Badges start hidden, and the menu shows them through the references in locks. A
            // badge is only a picture: it does not stop the press, which still runs the card's
            // open action.
            badge.sceneObject.SetActive(false);
            locks[card.mode] = badge.sceneObject;
        }
        button.onClick.AddListener(() => card.open(menu()));
        return button;
    }
}
