/*
 * Passes each call straight to the wrapped LocalAdMediation, so loading, showing and hiding act on
 * that one service and its state. Only IsReady is virtual: a subclass overrides it to change the
 * answer for some formats and calls the base for the rest.
 */
using Farscope.Platform;

namespace Farscope.Tests.Services.Ads;

/// <summary>The house service behind a door that a test bends in one place: whether a format is ready.</summary>
internal abstract class ForwardingAdMediation(LocalAdMediation inner) : IAdMediation
{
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
    /// <summary>
    /// Returns the inner service's events, so a listener that subscribes through this door hears
    /// what the inner service raises.
    /// </summary>
    public AdFormatEvents EventsOf(AdFormat format) => inner.EventsOf(format);

    public virtual bool IsReady(AdFormat format, string unitId) => inner.IsReady(format, unitId);
}
