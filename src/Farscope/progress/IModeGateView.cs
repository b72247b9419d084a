namespace Farscope.Progress;

/// <summary>
/// What the catalogue's watch-video mode unlock updates on screen: the rewarded-offer handler's count
/// text, its mode alert and the lock icons. The handler attaches itself while it lives.
/// </summary>
public interface IModeGateView
{
    void SetAdsRequiredCountText(string text);
    void HideModeAlert();
    void HideLockIcon(ModeSelected mode);
}
