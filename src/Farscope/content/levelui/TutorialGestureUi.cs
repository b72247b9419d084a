/*
 * Assembles the animated hand, arrow, ring or stick that shows a tutorial gesture. Build picks a
 * recipe for the HandMotion; each recipe makes a small holder, adds named pictures under it and
 * puts a clip player on the holder. The clips in TutorialMotions find the children by those names,
 * "Hand", "Arrow", "Ring" and "Knob", so a name changed on one side must change on the other.
 * Picture and Player also serve the other tutorial screens.
 */
using System.Numerics;
using Farscope.Engine.UI;
using static Farscope.Content.LevelUi.LevelUiStyle;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The hand or arrow of a hint: a holder placed where the gesture happens, its pictures as children and
/// a clip player running on real time (the hints also show in slow motion). None for a hint without one.
/// </summary>
public static class TutorialGestureUi
{
    /// <summary>
    /// Offsets from the screen's centre with y growing downward, so the stick gesture plays at the
    /// lower left.
    /// </summary>
    public static readonly Vector2 AimOffset = new(0, 60), HandTapOffset = new(0, -60), StickOffset = new(-660, 300);
    public static readonly Vector2 HandSize = new(150, 150), RingSize = new(110, 110);

    public static ClipPlayer? Build(Panel screen, HandMotion motion) => motion switch
    {
        HandMotion.SwipeRight => Gesture(screen, AimOffset, TutorialMotions.SwipeRight, arrow: true, ring: false),
        HandMotion.SwipeLeft => Gesture(screen, AimOffset, TutorialMotions.SwipeLeft, arrow: true, ring: false),
        HandMotion.PressHold => Gesture(screen, AimOffset, TutorialMotions.PressHold, arrow: false, ring: true),
        HandMotion.Tap => Gesture(screen, AimOffset, TutorialMotions.Tap, arrow: false, ring: true),
        HandMotion.HandTap => HandTapGesture(screen),
        HandMotion.StickUp => Stick(screen, TutorialMotions.StickUp),
        HandMotion.StickFull => Stick(screen, TutorialMotions.StickFull),
        HandMotion.PointAtInfrared => Pointer(screen),
        _ => null,
    };

    private static ClipPlayer Gesture(Panel screen, Vector2 at, Engine.Animation.AnimationClip clip, bool arrow, bool ring)
    {
        var holder = Holder(screen, at);
        if (arrow) Picture("Arrow", holder, TutorialPictures.ArrowSprite, new Vector2(200, 120), new Vector2(0, -150), Gold);
        // The ring starts transparent; the press and tap clips fade it in at the moment of touch.
        if (ring) Picture("Ring", holder, TutorialPictures.RingSprite, RingSize, Vector2.Zero, Color.white).color.a = 0f;
        Hand(holder);
        return Player(holder, clip);
    }

    /// <summary>The hand fades as one (a group) and casts a soft shadow so it reads on a bright sky.</summary>
    private static void Hand(RectTransform holder)
    {
        // Rest is the fingertip offset negated, (8, 57), which puts the fingertip rather than the
        // middle of the hand on the holder's centre, where the ring and the touch are.
        var hand = UiFactory.Element("Hand", holder, r => r.Place(new Vector2(0.5f, 0.5f), HandSize, TutorialMotions.Rest));
        hand.sceneObject.AddComponent<CanvasGroup>();
        // Added before the skin and shifted right and down, so that it shows just at the hand's
        // edge.
        Picture("Shadow", hand, TutorialPictures.HandSprite, HandSize, new Vector2(6, 7), new Color(0, 0, 0, 0.45f));
        Picture("Skin", hand, TutorialPictures.HandSprite, HandSize, Vector2.Zero, Color.white);
    }

    /// <summary>
    /// The one gesture with several clips. They carry names defined in GameManager, so the same
    /// player can be switched from the waiting tap to the held press and the lift. They animate
    /// just "Hand" and "Ring", hence no arrow here.
    /// </summary>
    private static ClipPlayer HandTapGesture(Panel screen)
    {
        var player = Gesture(screen, HandTapOffset, TutorialMotions.HandTap, arrow: false, ring: true);
        player.AddClip(TutorialMotions.HandTap);
        player.AddClip(TutorialMotions.HandMove);
        player.AddClip(TutorialMotions.RefreshTap);
        return player;
    }

    /// <summary>
    /// The base has a radius of 120 and the knob 50. StickUp's reach of 70 brings the knob's edge
    /// to the rim (70 + 50 = 120), while StickFull's 105 pushes it 35 beyond, which is how walking
    /// and running look different.
    /// </summary>
    private static ClipPlayer Stick(Panel screen, Engine.Animation.AnimationClip clip)
    {
        var holder = Holder(screen, StickOffset);
        Picture("Stick Base", holder, TutorialPictures.RingSprite, new Vector2(240, 240), Vector2.Zero, Soft).color.a = 0.8f;
        Picture("Knob", holder, LevelUiPictures.DiscSprite, new Vector2(100, 100), Vector2.Zero, Gold);
        Hand(holder);
        return Player(holder, clip);
    }

    /// <summary>
    /// Sits 150 left of the infrared button. The arrow is 150 wide, so its tip stops 75 short of
    /// the button's centre when the clip moves it fully right.
    /// </summary>
    private static ClipPlayer Pointer(Panel screen)
    {
        var holder = Holder(screen, GunControlsUi.InfraredOffset - new Vector2(150, 0));
        Picture("Arrow", holder, TutorialPictures.ArrowSprite, new Vector2(150, 90), Vector2.Zero, Gold);
        return Player(holder, TutorialMotions.PointRight);
    }

    /// <summary>
    /// The 10 by 10 size has no visible effect: the holder is a point of origin, and its children
    /// have fixed sizes measured from its centre.
    /// </summary>
    private static RectTransform Holder(Panel screen, Vector2 at) =>
        UiFactory.Element("Gesture", screen, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(10, 10), at));

    /// <summary>
    /// Raycast is off so that a hint picture cannot take the press it is asking the player to make.
    /// </summary>
    internal static Image Picture(string name, Engine.Scenes.Component parent, Sprite sprite, Vector2 size, Vector2 at, Color color) =>
        UiFactory.Image(name, parent, r => r.Place(new Vector2(0.5f, 0.5f), size, at),
            i => { i.sprite = sprite; i.color = color; i.preserveAspect = true; i.raycastTarget = false; });

    /// <summary>
    /// The clip is set but not started: with playAutomatically off, showing the object is not
    /// enough and something has to call the player.
    /// </summary>
    internal static ClipPlayer Player(RectTransform holder, Engine.Animation.AnimationClip clip) =>
        holder.sceneObject.AddComponent<ClipPlayer>(p =>
        {
            p.useUnscaledTime = true;
            p.playAutomatically = false;
            p.clip = clip;
        });
}
