/*
 * Wraps a LocalAdMediation and forwards each call to it, except that IsReady throws for one chosen
 * format. It fits the wrap parameter of AdsRun, so the game talks to this object while the test
 * still reaches the inner service through AdsRun.door.
 */
using Farscope.Platform;

namespace Farscope.Tests.Services.Ads;

/// <summary>The house service, except that asking whether a format is ready throws while <see cref="failing"/> names it.</summary>
internal sealed class FailingAdMediation(LocalAdMediation inner) : IAdMediation
{
    /// <summary>
    /// Starts as null, which equals no format, so nothing throws until a test sets it. It is read
    /// on each IsReady call, so a test can break and restore a format in the middle of a run.
    /// </summary>
    public AdFormat? failing;

    public string vendorName => inner.vendorName;
    public void SetSdkKey(string sdkKey) => inner.SetSdkKey(sdkKey);
    public void SetMuted(bool muted) => inner.SetMuted(muted);
    public void SetVerboseLogging(bool enabled) => inner.SetVerboseLogging(enabled);
    public void SetCreativeDebuggerEnabled(bool enabled) => inner.SetCreativeDebuggerEnabled(enabled);
    public void SetDoNotSell(bool doNotSell) => inner.SetDoNotSell(doNotSell);
    public void SetHasUserConsent(bool consent) => inner.SetHasUserConsent(consent);
    public void Initialize(Action initialized) => inner.Initialize(initialized);
    public void CreateBanner(AdFormat format, string unitId, AdPosition position) => inner.CreateBanner(format, unitId, position);
    public void Load(AdFormat format, string unitId) => inner.Load(format, unitId);
    public void Show(AdFormat format, string unitId, string placement) => inner.Show(format, unitId, placement);
    public void Hide(AdFormat format, string unitId) => inner.Hide(format, unitId);
    public AdFormatEvents EventsOf(AdFormat format) => inner.EventsOf(format);

    public bool IsReady(AdFormat format, string unitId) =>
        format == failing ? throw new InvalidOperationException($"The {format} service broke.") : inner.IsReady(format, unitId);
}
