namespace Farscope.Platform;

/// <summary>
/// The door to the advert mediation service: set it up, initialise it, keep adverts of each format
/// loaded by unit identifier, and show or hide them. What happens to an advert comes back as the
/// events of its format (<see cref="EventsOf"/>); they may arrive on another thread, so the game posts
/// them to the engine's thread before it acts on them.
/// </summary>
public interface IAdMediation
{
    /// <summary>The service's vendor name, as the analytics services are told it.</summary>
    string vendorName { get; }

    void SetSdkKey(string sdkKey);
    void SetMuted(bool muted);
    void SetVerboseLogging(bool enabled);
    void SetCreativeDebuggerEnabled(bool enabled);
    void SetDoNotSell(bool doNotSell);
    void SetHasUserConsent(bool consent);
    void Initialize(Action initialized);

    /// <summary>Creates a banner or medium rectangle at a place on the screen; it loads by itself and stays hidden until shown.</summary>
    void CreateBanner(AdFormat format, string unitId, AdPosition position);
    void Load(AdFormat format, string unitId);
    bool IsReady(AdFormat format, string unitId);
    void Show(AdFormat format, string unitId, string placement);
    /// <summary>Hides a banner or medium rectangle; full-screen formats close themselves.</summary>
    void Hide(AdFormat format, string unitId);

    AdFormatEvents EventsOf(AdFormat format);
}

public enum AdFormat { Interstitial, Rewarded, Banner, MRec, AppOpen }

public enum AdPosition { TopCenter, BottomCenter }

/// <summary>One call the stand-in received; initialise has no format.</summary>
public sealed record AdRequest(string action, AdFormat? format, string unitId, string placement = "");
