/*
 * Opens the cut scene with adverts on, waits for its banner and compares the banner's screen
 * rectangle with those of the card and the two buttons, failing on any overlap.
 */
using Farscope.Content.CutScene;
using Farscope.Engine.UI;
using Farscope.Progress;
using Farscope.Tests.Play;

namespace Farscope.Tests.Frontend;

/// <summary>The cut scene's own bottom banner leaves its cards and buttons whole.</summary>
public class CutSceneBannerTests
{
    [Theory]
    [InlineData(ModeSelected.preyRescue, "Reward Box")]
    [InlineData(ModeSelected.stampedeHunting, "Text Field")]   // the mode hint in the objective's place
    public void The_objective_or_hint_card_and_both_buttons_stand_clear_of_the_bottom_banner(ModeSelected mode, string card)
    {
        using var run = new CutSceneRun(mode, 0, adverts: true, setUp: d => d.levels.showTutorialSafari = true);
        // Waits, for at most 600 frames, until no other advert is showing and the banner is
        // active.
        run.host.StepUntil(() => run.door.showing == null && run.host.Find("Banner Advert") is { activeInHierarchy: true }, 600);
        var banner = Rect("Banner Advert");
        foreach (var part in new[] { card, CutSceneUi.HuntLabel + " Button", CutSceneUi.HomeLabel + " Button" })
            Assert.False(ScreenRects.Overlap(banner, Rect(part)), $"the banner covers the {part}: {Rect(part)} under {banner}");

        // A missing object throws, so a card or button that is not there cannot pass as being
        // clear of the banner.
        Rect Rect(string name) => run.host.Find(name)?.GetComponent<RectTransform>()!.rect ?? throw new Xunit.Sdk.XunitException($"no {name} on screen");
    }
}
