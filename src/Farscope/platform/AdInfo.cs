namespace Farscope.Platform;

/// <summary>What the mediation service tells about one advert with its events: revenue in US dollars per impression.</summary>
public sealed record AdInfo(string adUnitIdentifier, string adFormat, string networkName, double revenue);
