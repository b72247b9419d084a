namespace Farscope.Platform;

/// <summary>The door to the design-event analytics service: design, progression and advert events.</summary>
public interface IDesignEvents
{
    void DesignEvent(string eventId);
    void ProgressionEvent(ProgressionStatus status, string progression01, string? progression02 = null, int? score = null);
    void AdEvent(DesignAdAction action, DesignAdType adType, string sdkName, string placement);
}

public enum ProgressionStatus { Start, Complete, Fail }

public enum DesignAdAction { Clicked, Show, FailedShow, RewardReceived }

/// <summary>The service's own list of advert types; it has no medium rectangle (that goes as an offer wall).</summary>
public enum DesignAdType { Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner, AppOpen }

public sealed record DesignEventRecord(string kind, string text);
