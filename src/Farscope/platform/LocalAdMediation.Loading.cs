/*
 * Runs each load as a timed step: CreateBanner and Load log the call, then StartLoad moves an
 * empty slot to Loading and schedules FinishLoad after the format's latency. FinishLoad settles
 * the outcome, leaves the slot Ready or Empty and raises the matching event. Showing reads the
 * same slots, so the state set here decides what a show can do.
 */
namespace Farscope.Platform;

public sealed partial class LocalAdMediation
{
    public void CreateBanner(AdFormat format, string unitId, AdPosition position)
    {
        if (format is not (AdFormat.Banner or AdFormat.MRec))
            throw new ArgumentException($"Only banners and medium rectangles are created at a place, not {format}.", nameof(format));
        Bind();
        Slot(format, unitId).position = position;
        requests.Add(new AdRequest("create", format, unitId), $"create {format} {unitId} at {position}");
        StartLoad(format, unitId);
    }

    public void Load(AdFormat format, string unitId)
    {
        Bind();
        requests.Add(new AdRequest("load", format, unitId), $"load {format} {unitId}");
        StartLoad(format, unitId);
    }

    // A load already running or an advert already waiting is left as it is, as real services do.
    private void StartLoad(AdFormat format, string unitId)
    {
        var slot = Slot(format, unitId);
        if (slot.state != SlotState.Empty) return;
        slot.state = SlotState.Loading;
        var rules = settings.Of(format);
        Bind().After(rules.loadLatencySeconds, () => FinishLoad(format, unitId, slot));
    }

    private void FinishLoad(AdFormat format, string unitId, AdSlot slot)
    {
        var rules = settings.Of(format);
        // Counts finished loads per format, not per unit, and unconfigured units count too. With
        // failFirstLoads at 2, attempts 1 and 2 time out and attempt 3 goes on to the fill roll.
        int attempt = loadsStarted[format] = loadsStarted.GetValueOrDefault(format) + 1;
        AdError? error =
            !Configured(format, unitId) ? new AdError(AdErrorCode.AdUnitNotConfigured, $"'{unitId}' is not a {format} unit of these settings")
            : attempt <= rules.failFirstLoads ? new AdError(AdErrorCode.NetworkTimeout, $"load {attempt} of the first {rules.failFirstLoads} set to fail")
            : boundEngine!.random.NextDouble() >= rules.fillRate ? new AdError(AdErrorCode.NoFill, $"no fill at rate {rules.fillRate}")
            : null;
        if (error != null)
        {
            // Emptied before the event, so a handler can call Load again at once.
            slot.state = SlotState.Empty;
            requests.Add(new AdRequest("load failed", format, unitId), $"{format} {unitId} failed to load: {error.code}");
            events[format].RaiseLoadFailed(unitId, error);
            return;
        }
        slot.state = SlotState.Ready;
        slot.info = new AdInfo(settings.networkName, unitId, FormatName(format), settings.RevenueOf(format));
        requests.Add(new AdRequest("loaded", format, unitId), $"{format} {unitId} loaded");
        events[format].RaiseLoaded(unitId, slot.info);
        // A banner asked for during its load appears now; that show's placement was not kept, so
        // it is empty.
        if (slot.wanted) ShowBannerNow(format, unitId, slot, "");
    }
}
