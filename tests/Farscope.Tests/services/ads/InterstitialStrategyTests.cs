/*
 * Records which of a series of interstitial requests are shown under an AdStrategy value, set in
 * the level data before the gallery loads. Request makes one numbered request, closes the advert
 * if one appeared, and adds the number to the shared list, which then spells out the pattern. Each
 * test needs its own AdsRun, because the pattern depends on how many requests came before.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using Farscope.Services;

namespace Farscope.Tests.Services.Ads;

/// <summary>Which interstitial requests the remote strategy lets through, from a fresh run, with an advert always ready.</summary>
public class InterstitialStrategyTests
{
    [Theory]
    [InlineData("A", "1 3 5 7 9 11")]
    [InlineData("B", "2 4 6 8 10 12")]
    [InlineData("C", "2 5 8 11")]
    [InlineData("D", "1 2 3 4 5 6 7 8 9 10 11 12")]
    [InlineData("", "1 2 3 4 5 6 7 8 9 10 11 12")]
    public void Shown_requests_follow_the_strategy(string strategy, string expected)
    {
        using var run = new AdsRun(catalogue: l => l.AdStrategy = strategy);
        var shown = new List<int>();
        for (int request = 1; request <= 12; request++) Request(run, request, shown);
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void Strategy_B_stops_after_fifty_closed_interstitials_and_a_skipped_request_fails_with_its_reason()
    {
        using var run = new AdsRun(catalogue: l => l.AdStrategy = "B");
        var shown = new List<int>();
        using (var log = Log.Capture())
        {
            Request(run, 1, shown);
            Assert.True(log.Contains("Interstitial Ad not shown: Strategy B condition not met"));
        }
        // Under B the even requests are shown, so request 2k is the kth advert and the fiftieth
        // falls on 100. Going on to 104 gives 102 and 104 the chance to break the limit.
        for (int request = 2; request <= 104; request++) Request(run, request, shown);
        Assert.Equal(50, shown.Count);
        Assert.Equal(100, shown[^1]);
        Assert.Equal(Enumerable.Range(1, 50).Select(k => 2 * k), shown);
    }

    // One request with both callbacks; a shown advert is closed by the player. Exactly one callback runs.
    private static void Request(AdsRun run, int request, List<int> shown)
    {
        // With an advert loaded first, a request that shows nothing was refused by the strategy
        // and not for want of an advert.
        run.StepUntilReady(AdFormat.Interstitial);
        int succeeded = 0, failed = 0;
        run.ads.ShowInterstitial(InterstitialPlacementName.LevelComplete, () => succeeded++, () => failed++);
        if (run.door.showing != null)
        {
            run.WatchToEnd().CloseAdvert();
            shown.Add(request);
        }
        run.Settle();
        Assert.Equal(1, succeeded + failed);
        // A shown advert must end in the success callback and a skipped one in the failure
        // callback; the sum above rules out both or neither.
        Assert.Equal(shown.Contains(request) ? 1 : 0, succeeded);
    }
}
