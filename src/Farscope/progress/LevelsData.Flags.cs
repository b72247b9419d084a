/*
 * Keeps the player's on/off settings and tutorial flags in step with the store. Each public setter
 * pairs one field with its key and hands both to SetFlag, so a new flag needs only a matching pair
 * here. The menu's SetOpenLevels goes through the same helper.
 */
namespace Farscope.Progress;

public sealed partial class LevelsData
{
    public void SetSoundOn(bool status) => SetFlag(ref soundOn, ProgressKeys.SoundOn, status);
    public void SetMusicOn(bool status) => SetFlag(ref musicOn, ProgressKeys.MusicOn, status);
    public void SetShowAds(bool status) => SetFlag(ref showAds, ProgressKeys.ShowAds, status);
    public void SetRateUs(bool status) => SetFlag(ref showRateUs, ProgressKeys.ShowRateUs, status);
    public void SetLowEndDevice(bool status) => SetFlag(ref lowEndDevice, ProgressKeys.LowEndDevice, status);
    public void SetTutorial(bool status) => SetFlag(ref showTutorial, ProgressKeys.ShowTutorial, status);
    public void SetTutorialSafari(bool status) => SetFlag(ref showTutorialSafari, ProgressKeys.ShowTutorialSafari, status);
    public void SetTutorialContract(bool status) => SetFlag(ref showTutorialContract, ProgressKeys.ShowTutorialContract, status);
    public void SetTutorialAdventure(bool status) => SetFlag(ref showTutorialAdventure, ProgressKeys.ShowTutorialAdventure, status);
    public void SetTutorialDinoEscape(bool status) => SetFlag(ref showTutorialDinoEscape, ProgressKeys.ShowTutorialDinoEscape, status);
    public void SetTutorialDinoAttack(bool status) => SetFlag(ref showTutorialDinoAttack, ProgressKeys.ShowTutorialDinoAttack, status);
    public void SetTutorialPrecision(bool status) => SetFlag(ref showTutorialPrecision, ProgressKeys.ShowTutorialPrecision, status);

    /// <summary>
    /// The field comes in by reference, so the assignment changes the catalogue itself and getters
    /// such as GetSceneName see it at once. The value is stored even when it equals the current
    /// one.
    /// </summary>
    private void SetFlag(ref bool field, string key, bool status)
    {
        field = status;
        StoreFlag(key, status);
    }
}
