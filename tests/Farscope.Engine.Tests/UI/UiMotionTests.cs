/*
 * Checks clips made with UiMotion when a clip player runs them on real UI elements, and checks
 * some easing curves directly. Build makes two clips and a panel with a hand inside it, and
 * returns the parts a test needs as a Menu. Nothing plays until a test calls Play by clip name.
 * After that, stepping the host moves the animation on, and the tests compare the elements' values
 * with the keys.
 */
using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Hosting;
using Farscope.Engine.UI;
using ClipPlayer = Farscope.Engine.Animation.Animation;

namespace Farscope.Engine.Tests.UI;

public class UiMotionTests
{
    private sealed record Menu(EngineHost host, ClipPlayer player, RectTransform panel, RectTransform hand, CanvasGroup group, Image handImage);

    /// <summary>A panel that slides in from the left and fades up; a hint hand inside it that taps in a loop.</summary>
    private static Menu Build()
    {
        ClipPlayer? player = null;
        RectTransform? panel = null, hand = null;
        CanvasGroup? group = null;
        Image? handImage = null;
        // An empty path targets the object that holds the player, and a name targets a child of
        // it. The fade ends at 0.25 s, halfway through the slide, and then holds at 1.
        var slideIn = UiMotion.Clip("Panel In", 0.5f, loop: false, m => m
            .Move("", Ease.OutQuad, (0f, new Vector2(-800, 100)), (0.5f, new Vector2(200, 100)))
            .Fade("", (0f, 0f), (0.25f, 1f)));
        // The last scale key is at 0.6 s in a one-second clip, so the hand rests at full size for
        // the remaining 0.4 s.
        var tap = UiMotion.Clip("Hand Tap", 1f, loop: true, m => m
            .Scale("Hand", (0f, 1f), (0.3f, 0.8f), (0.6f, 1f))
            .Fade("Hand", (0f, 1f), (1f, 0.5f)));
        var host = UiFixture.Host(canvas =>
        {
            panel = UiFixture.Box(canvas, "Panel", 200, 100, 600, 400);
            panel.sceneObject.AddComponent<Image>();
            group = panel.sceneObject.AddComponent<CanvasGroup>();
            hand = UiFixture.Box(panel, "Hand", 300, 200, 80, 80);
            handImage = hand.sceneObject.AddComponent<Image>();
            player = panel.sceneObject.AddComponent<ClipPlayer>(p =>
            {
                // Playing is left to the tests, so each one chooses its clip and starts from a
                // known time.
                p.playAutomatically = false;
                // Lets the clips run while the time scale is zero, which the slide-in test relies
                // on.
                p.useUnscaledTime = true;
                p.AddClip(slideIn);
                p.AddClip(tap);
            });
        });
        return new Menu(host, player!, panel!, hand!, group!, handImage!);
    }

    [Fact]
    public void A_panel_slides_in_eased_and_fades_up_even_with_the_game_paused()
    {
        var menu = Build();
        menu.host.engine.time.timeScale = 0f;
        Assert.True(menu.player.Play("Panel In"));
        // (seconds in, x: -800 + 1000 × out-quad(t / 0.5), alpha: t / 0.25 up to 1)
        var expected = new[] { (0.125f, -362.5f, 0.5f), (0.25f, -50f, 1f), (0.5f, 200f, 1f) };
        float at = 0;
        foreach (var (time, x, alpha) in expected)
        {
            // The table holds times since the start, but the host steps by an amount, so only the
            // difference is passed. At 200 frames a second, each of these differences is a whole
            // number of frames.
            menu.host.StepSeconds(time - at, 1.0 / 200);
            at = time;
            Assert.Equal(x, menu.panel.anchoredPosition.X, 0);
            Assert.Equal(100f, menu.panel.anchoredPosition.Y);
            Assert.Equal(alpha, menu.group.alpha, 2);
        }
        // Once through, it stays where the clip ended.
        menu.host.StepSeconds(1);
        // Stepped one second past the end, a clip that does not loop has stopped, and the panel
        // keeps the last key's position.
        Assert.False(menu.player.isPlaying);
        Assert.Equal(new Vector2(200, 100), menu.panel.anchoredPosition);
    }

    [Fact]
    public void A_looping_tap_moves_the_named_child_and_starts_over_each_pass()
    {
        var menu = Build();
        menu.player.Play("Hand Tap");
        var scales = new List<float>();
        for (int frame = 1; frame <= 150; frame++)
        {
            menu.host.Step(1, 0.02);
            // Fifteen frames of 0.02 s make 0.3 s, so the 150 frames give ten samples. At 1.2 s
            // the clip is 0.2 s into its second pass, two thirds of the way from 1 to 0.8, which
            // is 0.867. The last sample falls on a pass boundary, where the scale is 1 on either
            // side.
            if (frame % 15 == 0) scales.Add(MathF.Round(menu.hand.transform.localScale.X, 3));
        }
        // Every 0.3 s, i.e. 0.3, 0.6, 0.9, then 0.2, 0.5, 0.8 into the second pass, and so on.
        Assert.Equal([0.8f, 1f, 1f, 0.867f, 0.933f, 1f, 0.933f, 0.867f, 1f, 1f], scales);
        Assert.True(menu.player.isPlaying);
        // The hand has no group of its own: its picture's alpha fades.
        Assert.InRange(menu.handImage.color.a, 0.5f, 1f);
        // The hand's tracks must not reach its parent, so the panel's alpha and scale stay as
        // built.
        Assert.Equal(1f, menu.group.alpha);
        Assert.Equal(Vector3.One, menu.panel.transform.localScale);
    }

    [Fact]
    public void A_motion_for_a_child_the_model_lacks_is_skipped_and_empty_tracks_fail_loudly()
    {
        var menu = Build();
        // The missing child comes first, so the check on the hand also proves that the tracks
        // after it still run. A track with a single key holds that value.
        var clip = UiMotion.Clip("Other", 1f, loop: false, m => m.Scale("No Such Child", (0f, 2f)).Move("Hand", (0f, new Vector2(5, 5))));
        menu.player.AddClip(clip);
        menu.player.Play("Other");
        menu.host.Step();
        Assert.Equal(new Vector2(5, 5), menu.hand.anchoredPosition);

        // A move with no keys and a clip of zero length are both refused while the motion is being
        // built, before any player sees them.
        Assert.Throws<ArgumentException>(() => new UiMotion(1f).Move("Hand"));
        Assert.Throws<ArgumentOutOfRangeException>(() => new UiMotion(0f));
    }

    /// <summary>
    /// OutBack at 0.5 is already beyond 1, so callers must accept values outside 0 to 1. InOutSine
    /// follows (1 - cos(πt)) / 2, which gives 0.1464 at a quarter.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]   // past the end...
    [InlineData(Ease.OutBack, 1f, 1f)]             // ...and settled on it
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14644662f)]
    public void The_new_eases(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
}
