/*
 * Puts loaded adverts on screen and passes on what the player does with them. Show only marks a
 * banner or medium rectangle as wanted, and it appears at once or when its load ends; a
 * full-screen advert leaves its slot and is either presented or reported as failed. The screen
 * answers through Watched, Clicked and Closed, which turn its reports into events. A full-screen
 * unit needs a new load before each show.
 */
namespace Farscope.Platform;

public sealed partial class LocalAdMediation
{
    public void Show(AdFormat format, string unitId, string placement)
    {
        var screenNow = Bind();
        requests.Add(new AdRequest("show", format, unitId, placement), $"show {format} {unitId} at {placement}");
        var slot = Slot(format, unitId);
        if (format is AdFormat.Banner or AdFormat.MRec)
        {
            // Only CreateBanner sets a position, so Load alone is not enough. The refusal is
            // logged but raises no event.
            if (slot.position == null) { requests.Add(new AdRequest("refused", format, unitId, placement), $"{format} {unitId} was never created"); return; }
            slot.wanted = true;
            if (slot.state == SlotState.Ready) ShowBannerNow(format, unitId, slot, placement);
            return;
        }
        // With nothing loaded, a stand-by record with no revenue lets the failure event still
        // carry the unit and placement.
        var info = (slot.info ?? new AdInfo(settings.networkName, unitId, FormatName(format), 0)) with { placement = placement };
        // Showing uses the advert up, whether or not it makes it to the screen.
        bool wasReady = slot.state == SlotState.Ready;
        if (wasReady) { slot.state = SlotState.Empty; slot.info = null; }
        // The first match wins, and the random draw comes only when the others pass. The draw is
        // below 1, so a rate of 0 never fails and a rate of 1 does every time.
        AdError? error =
            !wasReady ? new AdError(AdErrorCode.FullscreenAdNotReady, "no advert was loaded")
            : screenNow.current != null ? new AdError(AdErrorCode.FullscreenAdAlreadyShowing, "another advert is on screen")
            : boundEngine!.random.NextDouble() < settings.Of(format).displayFailureRate ? new AdError(AdErrorCode.DisplayFailed, "set to fail by the display failure rate")
            : null;
        if (error != null)
        {
            requests.Add(new AdRequest("display failed", format, unitId, placement), $"{format} {unitId} failed to display: {error.code}");
            events[format].RaiseDisplayFailed(unitId, error, info);
            return;
        }
        screenNow.Present(format, unitId, info, settings.showSeconds);
        events[format].RaiseDisplayed(unitId, info);
        // Paid on display, so an advert closed early has still earned its revenue.
        events[format].RaiseRevenuePaid(unitId, info);
    }

    public void Hide(AdFormat format, string unitId)
    {
        requests.Add(new AdRequest("hide", format, unitId), $"hide {format} {unitId}");
        if (format is not (AdFormat.Banner or AdFormat.MRec)) return;
        Slot(format, unitId).wanted = false;
        // The slot keeps its state and info, so a later Show needs no new load. No screen is
        // created just to hide something.
        screen?.SetBanner(format, null, null);
    }

    // One impression each time a hidden banner comes into view.
    private void ShowBannerNow(AdFormat format, string unitId, AdSlot slot, string placement)
    {
        // Both callers come here with a Ready slot, and FinishLoad sets info along with that
        // state.
        var info = slot.info! with { placement = placement };
        if (Bind().SetBanner(format, slot.position, info))
        {
            events[format].RaiseDisplayed(unitId, info);
            events[format].RaiseRevenuePaid(unitId, info);
        }
    }

    /// <summary>The screen's report that the full-screen advert counted down to its end.</summary>
    internal void Watched(LocalAdMediationScreen.Showing shown)
    {
        if (shown.format != AdFormat.Rewarded) return;
        requests.Add(new AdRequest("rewarded", shown.format, shown.unitId, shown.info.placement), $"{shown.unitId} watched to the end: reward");
        events[shown.format].RaiseRewardReceived(shown.unitId, new AdReward("coins", 1), shown.info);
    }

    /// <summary>The screen's report that the player tapped a banner or medium rectangle.</summary>
    internal void Clicked(AdFormat format)
    {
        // The screen names only the format, so the unit comes from the current settings; without a
        // loaded advert the tap is ignored.
        string unitId = settings.units.Of(format);
        if (Slot(format, unitId).info is not { } info) return;
        requests.Add(new AdRequest("clicked", format, unitId), $"{format} {unitId} clicked");
        events[format].RaiseClicked(unitId, info);
    }

    /// <summary>The screen's report that the player closed the full-screen advert.</summary>
    internal void Closed(LocalAdMediationScreen.Showing shown)
    {
        requests.Add(new AdRequest("hidden", shown.format, shown.unitId, shown.info.placement),
            $"{shown.format} {shown.unitId} closed {(shown.watched ? "after its end" : "early")}");
        // Raised for an early close too; only the log line above tells the two apart.
        events[shown.format].RaiseHidden(shown.unitId, shown.info);
    }
}
