namespace Farscope.Platform;

/// <summary>What the service tells about one advert: who filled it and what it paid (US dollars).</summary>
public sealed record AdInfo(string networkName, string adUnitIdentifier, string adFormat, double revenue, string placement = "");
