namespace Farscope.Platform;

/// <summary>
/// Our minimal stand-in for advert mediation: initialises at once, a requested advert is ready straight
/// away, and every request is kept and logged. It shows nothing on screen.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly object gate = new();
    private readonly HashSet<(AdFormat, string)> ready = new();

    public ServiceRecord<AdRequest> requests { get; } = new("ads");
    public bool initialized { get; private set; }

    public void Initialize(string sdkKey, Action initialized)
    {
        this.initialized = true;
        requests.Add(new AdRequest("initialize", null, ""), "initialised");
        initialized();
    }

    public void Load(AdFormat format, string unitId)
    {
        lock (gate) ready.Add((format, unitId));
        requests.Add(new AdRequest("load", format, unitId), $"load {format} {unitId}");
    }

    public bool IsReady(AdFormat format, string unitId)
    {
        lock (gate) return ready.Contains((format, unitId));
    }

    public void Show(AdFormat format, string unitId, string placement)
    {
        // A full-screen advert is used up by showing it; a banner stays loaded.
        if (format is not (AdFormat.Banner or AdFormat.MRec)) lock (gate) ready.Remove((format, unitId));
        requests.Add(new AdRequest("show", format, unitId, placement), $"show {format} {unitId} at {placement}");
    }

    public void Hide(AdFormat format, string unitId) =>
        requests.Add(new AdRequest("hide", format, unitId), $"hide {format} {unitId}");
}
