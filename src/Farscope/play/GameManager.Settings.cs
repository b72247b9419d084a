using Farscope.Engine.Scenes;
using Farscope.Services;

namespace Farscope.Play;

// The player's settings over the pause card: the game stays frozen while they change.
public sealed partial class GameManager
{
    public SceneObject? settingScreen;

    public void Open_Setting()
    {
        audioManager?.Play("buttonClick");
        // The pause's medium rectangle stands at the top centre, over the settings' middle column; it comes back with the pause card.
        ads?.HideRectBanner();
        settingScreen?.SetActive(true);
    }

    public void Close_Setting()
    {
        if (settingScreen is not { activeSelf: true }) return;
        settingScreen.SetActive(false);
        if (gameStatus == GameStatus.gamePaused) ads?.ShowRectBanner(AdPlaces.mrec_pause);
    }

    /// <summary>Escape over the settings closes them and leaves the pause as it was; true when it did.</summary>
    private bool CloseSettingsFirst()
    {
        if (settingScreen is not { activeSelf: true }) return false;
        Close_Setting();
        return true;
    }
}
