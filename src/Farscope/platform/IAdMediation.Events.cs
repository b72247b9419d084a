namespace Farscope.Platform;

/// <summary>
/// What the service reports about the adverts of one format. Each event names the unit; a format that
/// never raises one (a banner is never hidden by the player) simply leaves it silent.
/// </summary>
public sealed class AdFormatEvents
{
    public event Action<string, AdInfo>? loaded;
    public event Action<string, AdError>? loadFailed;
    public event Action<string, AdError, AdInfo>? displayFailed;
    public event Action<string, AdInfo>? displayed;
    public event Action<string, AdInfo>? clicked;
    public event Action<string, AdInfo>? hidden;
    public event Action<string, AdReward, AdInfo>? rewardReceived;
    public event Action<string, AdInfo>? revenuePaid;

    public void RaiseLoaded(string unitId, AdInfo info) => loaded?.Invoke(unitId, info);
    public void RaiseLoadFailed(string unitId, AdError error) => loadFailed?.Invoke(unitId, error);
    public void RaiseDisplayFailed(string unitId, AdError error, AdInfo info) => displayFailed?.Invoke(unitId, error, info);
    public void RaiseDisplayed(string unitId, AdInfo info) => displayed?.Invoke(unitId, info);
    public void RaiseClicked(string unitId, AdInfo info) => clicked?.Invoke(unitId, info);
    public void RaiseHidden(string unitId, AdInfo info) => hidden?.Invoke(unitId, info);
    public void RaiseRewardReceived(string unitId, AdReward reward, AdInfo info) => rewardReceived?.Invoke(unitId, reward, info);
    public void RaiseRevenuePaid(string unitId, AdInfo info) => revenuePaid?.Invoke(unitId, info);
}

/// <summary>What the service tells about one advert: who filled it and what it paid (US dollars).</summary>
public sealed record AdInfo(string networkName, string adUnitIdentifier, string adFormat, double revenue, string placement = "");

/// <summary>Why a load or display failed; the game logs the code by its name.</summary>
public sealed record AdError(AdErrorCode code, string message = "");

public enum AdErrorCode { Unspecified, NoFill, NetworkTimeout, AdUnitNotConfigured, DisplayFailed, FullscreenAdAlreadyShowing, FullscreenAdNotReady }

/// <summary>The reward a rewarded advert reports when it has been watched to its end.</summary>
public sealed record AdReward(string label, int amount);
