using Farscope.Progress;

namespace Farscope.Frontend;

// The catalogue's watch-video mode unlock shows its count, closes the alert and takes the lock off through these.
public sealed partial class Reward_Video_Handler
{
    public void SetAdsRequiredCountText(string text)
    {
        if (adsRequiredCountText != null) adsRequiredCountText.text = text;
    }

    public void HideModeAlert() => ModeAlert?.SetActive(false);

    public void HideLockIcon(ModeSelected mode)
    {
        var icon = mode switch
        {
            ModeSelected.stampedeHunting => stampedeHuntingModeLockIconToHide,
            ModeSelected.predatorAttack => predatorAttackModeLockIconToHide,
            ModeSelected.dinoEscape => dinoEscapeModeLockIconToHide,
            ModeSelected.dinoAttack => dinoAttackModeLockIconToHide,
            ModeSelected.precisionHunt => precisionHuntModeLockIconToHide,
            _ => null,
        };
        icon?.SetActive(false);
    }
}
