/*
 * Runs the title screen from its panels and backdrop. Awake turns on the backdrop that suits the
 * device, Start shows the menu and perhaps the first tutorial, and PlayGame swaps the menu for the
 * loading panel before the loader starts its routine.
 */
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>A plain title screen: the live backdrop, one play button that loads the menu scene behind the loading bar.</summary>
public sealed class MainMenu : Behaviour
{
    public SceneObject? mainMenu, loadingScreen;
    public LevelsData levelsData = new();
    public LevelLoader? levelLoader;
    public SceneObject? environment, cameraMovement, backGroundImage;
    public List<Tutorial> tutorials = [];

    public override void Awake() => EnvironemntStatus();

    public override void Start() => OpenMenu();

    public void PlayGame()
    {
        OpenLoading();
        levelLoader?.LoadLevel_Synchronously(MenuSceneName);
    }

    /// <summary>The scene the play button loads.</summary>
    public const string MenuSceneName = "MenuScene";

    public void OpenMenu()
    {
        mainMenu?.SetActive(true);
        loadingScreen?.SetActive(false);
        // With the tutorial flag set, the tutorials list needs at least one entry, because index 0
        // is read without a range check.
        if (levelsData.showTutorial) EnabledTutorial(0);
    }

    public void OpenLoading()
    {
        mainMenu?.SetActive(false);
        loadingScreen?.SetActive(true);
    }

    public void EnvironemntStatus()
    {
        // Turns on one kind of backdrop and leaves the other's objects as the scene has them.
        if (levelsData.lowEndDevice) backGroundImage?.SetActive(true);
        else
        {
            environment?.SetActive(true);
            cameraMovement?.SetActive(true);
        }
    }

    public void EnabledTutorial(int n) => tutorials[n].SetShown(true);

    public void DisabledTutorial(int n) => tutorials[n].SetShown(false);
}
