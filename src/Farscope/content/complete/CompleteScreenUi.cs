/*
 * Builds the level-complete panel in code and stores the parts that change later on the
 * GameCompleteManager. Build makes a screen with one holder for all the cards, then Result, Dial
 * and Hunt each fill one card. The level, trophy, coin and reward labels start empty and are
 * reached through the manager's fields, while the hunt card is finished here from the level
 * selection. The panel, its entrance animator and the next button are left off, so building it
 * shows nothing.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Complete;

/// <summary>
/// The complete panel in two columns round the medium-rectangle advert's place: the result on the left
/// (level, trophy, coins, next and home), the spin-and-win dial on the right, and below the advert's
/// place the animal hunted with the level's task. Offsets of the buttons are from the screen's centre.
/// </summary>
public static class CompleteScreenUi
{
    public const string Title = "LEVEL COMPLETE", SpinTitle = "BONUS SPIN", SpinLine = "Stop the needle, watch a video, win the coins it points at.";
    public const string SpinLabel = "SPIN & WIN", NextLabel = "NEXT", HomeLabel = "HOME", TrophyLabel = "TROPHY";
    /// <summary>
    /// Positive y is down the screen. The buttons are children of their card, so the column is
    /// subtracted again where they are placed: next ends up at (0, 235) from its card's centre.
    /// </summary>
    public static readonly Vector2 NextOffset = LeftColumn + new Vector2(0, 235), HomeOffset = LeftColumn + new Vector2(0, 328);
    public static readonly Vector2 SpinOffset = RightColumn + new Vector2(0, 292);
    /// <summary>The dial's hub, from the right card's centre, and the dial's size.</summary>
    public static readonly Vector2 HubOffset = new(0, 70);
    /// <summary>
    /// Size on screen in canvas units. CompletePictures.DialSize is the resolution the pictures are
    /// drawn at; the two are independent because the ring is given in shares of the half-width.
    /// </summary>
    public const float DialSize = 540;

    /// <returns>The spin-and-win button (the offers grey it out after a video).</returns>
    public static readonly Vector2 HuntOffset = new(0, 215), HuntCard = new(560, 290);

    /// <summary>
    /// Returns the spin button itself, which the scene gives to the offers; the manager keeps only
    /// its scene object.
    /// </summary>
    public static Button Build(Canvas canvas, GameCompleteManager manager, LevelsData levels)
    {
        // No dimming of its own, since the scene already lays a shade over the landscape behind
        // it.
        var screen = Screen("Complete Panel", canvas, dim: false);
        manager.completePanel = screen.sceneObject;
        // Both cards on one holder, so one entrance pops them in together.
        var cards = UiFactory.Panel("Cards", screen, r => r.Stretch(), p => { p.color = Color.clear; p.cornerRadius = 0; p.raycastTarget = false; });
        Result(CardBox("Result Card", cards, ColumnCard, LeftColumn), manager);
        var button = Dial(CardBox("Spin Card", cards, ColumnCard, RightColumn), manager);
        Hunt(CardBox("Hunt Card", cards, HuntCard, HuntOffset), levels);
        manager.completeAnimator = PopIn(cards);
        // Kept off so the entrance does not play by itself; it has to be enabled through the
        // manager's reference.
        manager.completeAnimator.enabled = false;
        screen.sceneObject.SetActive(false);
        return button;
    }

    private static void Result(Image card, GameCompleteManager manager)
    {
        Title(card, Title, -318, 56);
        for (int i = 0; i < 3; i++)
        {
            // The middle star is 120 wide against 96 and sits 18 higher. With centres 125 apart,
            // that leaves 17 between neighbouring stars.
            float big = i == 1 ? 1.25f : 1f;
            UiFactory.Image("Star " + i, card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(96, 96) * big, new Vector2((i - 1) * 125, i == 1 ? -222 : -204)),
                s => { s.sprite = LevelUiPictures.StarSprite; s.color = Gold; s.raycastTarget = false; });
        }
        manager.completeLevel = Label(card, "Complete Level", "", new Vector2(0, -112), new Vector2(540, 50), 34, Color.white, bold: true);
        Label(card, "Trophy Label", TrophyLabel, new Vector2(0, -56), new Vector2(540, 34), 24, Soft, bold: true);
        manager.trophyName = Label(card, "Trophy Name", "", new Vector2(0, -16), new Vector2(540, 50), 38, Gold, bold: true);
        UiFactory.Image("Coin", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(72, 72), new Vector2(-110, 88)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        // The figure the screen sets at once, and over it the count that runs up to it.
        var coins = Label(card, "Complete Coins", "", new Vector2(100, 88), new Vector2(320, 80), 64, Color.clear, bold: true);
        var counted = Label(card, "Counted Coins", "", new Vector2(100, 88), new Vector2(320, 80), 64, Gold, bold: true);
        // Left-aligned so the number starts beside the coin and grows to the right. The text box
        // begins at x = -60 (100 less half of 320), 14 past the coin's right edge at -74.
        coins.alignment = counted.alignment = TextAnchor.MiddleLeft;
        manager.completeCoins = coins;
        card.sceneObject.AddComponent<CoinCountUp>(c => { c.source = coins; c.display = counted; });
        var next = ActionButton(card, NextLabel, NextOffset - LeftColumn, new Vector2(440, 100), Go, manager.Next_Level);
        manager.btnNext = next.sceneObject;
        // Next starts hidden and is shown through btnNext, whereas home is usable as soon as the
        // panel is.
        next.sceneObject.SetActive(false);
        ActionButton(card, HomeLabel, HomeOffset - LeftColumn, new Vector2(300, 76), Calm, manager.Home);
    }

    private static Button Dial(Image card, GameCompleteManager manager)
    {
        Title(card, SpinTitle, -318, 56);
        Label(card, "Spin Line", SpinLine, new Vector2(0, -258), new Vector2(540, 70), 26, Soft);
        // A transparent holder: zones, needle and hub are its children, so they share its centre
        // and are added from back to front.
        var dial = UiFactory.Image("Dial", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(DialSize, DialSize), HubOffset),
            i => { i.color = Color.clear; i.raycastTarget = false; });
        for (int z = 0; z < NeedleZones.zones.Length; z++) Zone(dial, z);
        // The needle's picture is as large as the dial and starts at its centre, so turning the
        // whole rect sweeps the tip round the hub. The tip reaches 0.9 of the half-width, 243
        // units, which lies within the ring (about 151 to 262).
        var needle = UiFactory.Image("Needle", dial, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(DialSize, DialSize)),
            i => { i.sprite = CompletePictures.Needle; i.color = new Color(0.95f, 0.95f, 0.92f); i.raycastTarget = false; });
        manager.needle = needle.rectTransform;
        UiFactory.Image("Hub", dial, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(58, 58)),
            i => { i.sprite = LevelUiPictures.DiscSprite; i.color = CardEdge; i.raycastTarget = false; });
        // Placed on the card, not the dial: 178 is 108 below the hub at 70, inside the ring's
        // inner edge.
        manager.txtRewardOnNeedle = Label(card, "Reward On Needle", "", new Vector2(0, 178), new Vector2(540, 70), 52, Gold, bold: true);
        var spin = ActionButton(card, SpinLabel, SpinOffset - RightColumn, new Vector2(420, 100), Warn, manager.StopsSpinAndWatchAd);
        manager.btnSpinAndWin = spin.sceneObject;
        return spin;
    }

    // The won level's animal and its task, read from the selection before the result moves it on.
    private static void Hunt(Image card, LevelsData levels)
    {
        // The kill image is a picture name with a path, and only the part after the last '/' is
        // compared with the bestiary; a name without '/' is used whole.
        string killed = BossPictures.KindOf(levels.GetKillImage());
        var kind = Bestiary.all.FirstOrDefault(b => b.name == killed);
        // An animal the bestiary does not list simply gets no picture; the task below is still
        // written.
        if (kind != null)
            UiFactory.Add<RawImage>("Hunted Animal", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(256, 176), new Vector2(0, -30)),
                p => { p.texture = CreaturePictures.Of(kind); p.raycastTarget = false; });
        Label(card, "Hunt Task", levels.Level_Short_Description(), new Vector2(0, 100), new Vector2(520, 50), 30, Color.white, bold: true);
    }

    // One ring sector with its multiplier written across its middle.
    private static void Zone(Image dial, int index)
    {
        var (from, to, multiplier) = NeedleZones.zones[index];
        // Any multiplier other than 4 or 3 takes the last colour, so a new value in the zone table
        // still draws.
        var colour = multiplier switch { 4 => Go, 3 => new Color(0.9f, 0.66f, 0.22f), _ => Danger };
        UiFactory.Image("Zone " + index, dial, r => r.Stretch(), i => { i.sprite = CompletePictures.Zone(index); i.color = colour; i.raycastTarget = false; });
        // Halfway through the sector and halfway across the ring: 270 * (0.56 + 0.97) / 2 is about
        // 206.6 units from the hub.
        float middle = (from + to) / 2 * MathF.PI / 180f, radius = DialSize / 2 * (CompletePictures.RingInner + CompletePictures.RingOuter) / 2;
        // Angles run clockwise from straight up and y runs down, hence sine for x and minus cosine
        // for y. A middle of 0 degrees gives (0, -206.6), the top; 90 degrees gives (206.6, 0),
        // the right.
        var at = new Vector2(MathF.Sin(middle), -MathF.Cos(middle)) * radius;
        Label(dial, "Zone Label " + index, "x" + multiplier, at, new Vector2(90, 50), multiplier == 4 ? 40 : 30, Color.white, bold: true)
            .outlineWidth = 2;
    }
}
