namespace Farscope.Platform;

/// <summary>
/// The door to the advert mediation service: initialise it, keep adverts of each format loaded by unit
/// identifier, and show or hide them. Its callbacks may arrive on another thread; the game posts them
/// to the engine's thread before it acts on them.
/// </summary>
public interface IAdMediation
{
    void Initialize(string sdkKey, Action initialized);
    void Load(AdFormat format, string unitId);
    bool IsReady(AdFormat format, string unitId);
    void Show(AdFormat format, string unitId, string placement);
    /// <summary>Hides a banner or medium rectangle; full-screen formats close themselves.</summary>
    void Hide(AdFormat format, string unitId);
}

public enum AdFormat { Interstitial, Rewarded, Banner, MRec, AppOpen }

/// <summary>One call the stand-in received; initialise has no format.</summary>
public sealed record AdRequest(string action, AdFormat? format, string unitId, string placement = "");
