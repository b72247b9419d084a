using Farscope.Engine.Scenes;

namespace Farscope.Play;

// The player's settings over the pause card: the game stays frozen while they change.
public sealed partial class GameManager
{
    public SceneObject? settingScreen;

    public void Open_Setting()
    {
        audioManager?.Play("buttonClick");
        settingScreen?.SetActive(true);
    }

    public void Close_Setting() => settingScreen?.SetActive(false);

    /// <summary>Escape over the settings closes them and leaves the pause as it was; true when it did.</summary>
    private bool CloseSettingsFirst()
    {
        if (settingScreen is not { activeSelf: true }) return false;
        Close_Setting();
        return true;
    }
}
