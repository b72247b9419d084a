using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.UI;
using Farscope.Play;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The hints' hand and arrow clips. Each moves the children of one gesture holder: "Hand", "Arrow",
/// "Ring" (where the finger touches) and "Knob" (the stick). Every clip keys all it moves, since a
/// clip that follows another starts from where that one left the hand.
/// </summary>
public static class TutorialMotions
{
    /// <summary>The fingertip, from the hand's centre (the picture's finger is up and a little left).</summary>
    public static readonly Vector2 Fingertip = new(-8, -57);
    public static readonly Vector2 Rest = -Fingertip;

    public static AnimationClip SwipeRight => Swipe("Swipe Right", 1f);
    public static AnimationClip SwipeLeft => Swipe("Swipe Left", -1f);

    private static AnimationClip Swipe(string name, float side) => UiMotion.Clip(name, 1.6f, loop: true, m => m
        .Move("Hand", Ease.OutQuad, (0f, Rest + new Vector2(-240 * side, 0)), (1f, Rest + new Vector2(240 * side, 0)))
        .Fade("Hand", (0f, 0f), (0.15f, 1f), (1.05f, 1f), (1.4f, 0f))
        .Move("Arrow", Ease.OutQuad, (0f, new Vector2(-30 * side, -150)), (1f, new Vector2(30 * side, -150)))
        .Rotate("Arrow", (0f, side > 0 ? 0f : 180f))
        .Fade("Arrow", (0f, 0.35f), (0.8f, 1f), (1.6f, 0.35f)));

    public static AnimationClip PressHold => UiMotion.Clip("Press Hold", 2f, loop: true, m => m
        .Move("Hand", (0f, Rest))
        .Scale("Hand", Ease.OutQuad, (0f, 1f), (0.3f, 0.88f), (1.4f, 0.88f), (1.7f, 1f))
        .Fade("Ring", (0f, 0f), (0.3f, 1f), (1.4f, 1f), (1.6f, 0f))
        .Scale("Ring", (0.3f, 0.6f), (1.4f, 1.3f)));

    public static AnimationClip Tap => Tapping("Tap", 1.2f);

    /// <summary>The hand-tap hint's waiting tap, its held press and its lift after the shot.</summary>
    public static AnimationClip HandTap => Tapping(GameManager.HandTapClip, 1.4f);

    public static AnimationClip HandMove => UiMotion.Clip(GameManager.HandMoveClip, 1f, loop: true, m => m
        .Move("Hand", Ease.OutQuad, (0f, Rest), (0.5f, Rest + new Vector2(18, -8)), (1f, Rest))
        .Scale("Hand", (0f, 0.86f))
        .Fade("Ring", (0f, 1f))
        .Scale("Ring", Ease.OutQuad, (0f, 0.9f), (0.5f, 1.1f), (1f, 0.9f)));

    public static AnimationClip RefreshTap => UiMotion.Clip(GameManager.RefreshTapClip, 0.4f, loop: false, m => m
        .Move("Hand", (0f, Rest))
        .Scale("Hand", Ease.OutQuad, (0f, 0.86f), (0.4f, 1f))
        .Fade("Ring", (0f, 1f), (0.3f, 0f))
        .Scale("Ring", (0f, 1.1f), (0.3f, 1.6f)));

    private static AnimationClip Tapping(string name, float length) => UiMotion.Clip(name, length, loop: true, m => m
        .Move("Hand", (0f, Rest))
        .Scale("Hand", Ease.OutQuad, (0f, 1f), (0.15f, 0.86f), (0.3f, 1f))
        .Fade("Ring", (0f, 0f), (0.1f, 1f), (0.7f, 0f))
        .Scale("Ring", Ease.OutQuad, (0.1f, 0.5f), (0.7f, 1.5f)));

    public static AnimationClip StickUp => Stick("Stick Up", 70, 1.6f);
    public static AnimationClip StickFull => Stick("Stick Full", 105, 1.1f);

    private static AnimationClip Stick(string name, float reach, float length) => UiMotion.Clip(name, length, loop: true, m => m
        .Move("Knob", Ease.OutQuad, (0f, Vector2.Zero), (length * 0.5f, new Vector2(0, -reach)), (length * 0.85f, new Vector2(0, -reach)), (length, Vector2.Zero))
        .Move("Hand", Ease.OutQuad, (0f, Rest), (length * 0.5f, Rest + new Vector2(0, -reach)), (length * 0.85f, Rest + new Vector2(0, -reach)), (length, Rest)));

    public static AnimationClip PointRight => UiMotion.Clip("Point Right", 1f, loop: true, m => m
        .Move("Arrow", Ease.OutQuad, (0f, new Vector2(-30, 0)), (0.5f, Vector2.Zero), (1f, new Vector2(-30, 0))));

    /// <summary>A caption card breathing gently, so the eye finds it.</summary>
    public static AnimationClip Breathe(string name) => UiMotion.Clip(name + " Breathe", 1.8f, loop: true, m => m
        .Scale("", Ease.OutQuad, (0f, 1f), (0.9f, 1.04f), (1.8f, 1f)));

    /// <summary>The infrared hint's vital-part mark beating like a heart, and its scope ring closing in.</summary>
    public static AnimationClip Heartbeat => UiMotion.Clip("Heartbeat", 0.9f, loop: true, m => m
        .Scale("", Ease.OutQuad, (0f, 1f), (0.12f, 1.25f), (0.3f, 1f), (0.42f, 1.15f), (0.6f, 1f)));

    public static AnimationClip ScopeClose => UiMotion.Clip("Scope Close", 1.6f, loop: true, m => m
        .Scale("", Ease.OutQuad, (0f, 1.5f), (1.1f, 1f), (1.6f, 1f))
        .Fade("", (0f, 0f), (0.4f, 1f), (1.3f, 1f), (1.6f, 0f)));
}
