using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>
/// A mode's level list in the menu: the level buttons, the card of the selected level and its hunt
/// button. The six modes' screens differ only in their mode and in which preview models they show,
/// so they are this one body with the mode handed in.
/// </summary>
public abstract class LevelListHandler : Behaviour, ILevelSelectionScreen
{
    protected LevelListHandler(ModeSelected mode, bool showsDinos)
    {
        this.mode = mode;
        this.showsDinos = showsDinos;
    }

    /// <summary>The mode whose catalogue entries this screen reads.</summary>
    public ModeSelected mode { get; }
    /// <summary>The screen shows the menu's dinosaur previews rather than its animals.</summary>
    public bool showsDinos { get; }

    /// <summary>Level buttons in level order; child 0 and 1 carry the locked look, child 2 (when present) the completed badge.</summary>
    public SceneObject[] btnAnimals = Array.Empty<SceneObject>();
    public SceneObject? btnHunt;
    public SceneObject? btnLockHunt;
    public Text? animalFirstName1;
    public Text? animalSecondName1;
    public Text? animalFirstName2;
    public Text? animalSecondName2;
    public Text? animalDescription;
    public Text? animalReward;
    /// <summary>Shown on the card when the selected level has been won.</summary>
    public SceneObject? completedBadge;
    /// <summary>A frame that sits on the selected level's button, under it in the same grid.</summary>
    public RectTransform? selectionFrame;
    public int selectedLevel = 1;
    int ILevelSelectionScreen.selectedLevel => selectedLevel;
    public LevelsData? levelsData;
    public MenuHandler? menuHandler;
    public AudioManager? audioManager;
    /// <summary>Store pages of the two cross-promoted games; empty opens nothing.</summary>
    public string stuntAdUrl = "";
    public string dinoAdUrl = "";

    private LevelsData levels => levelsData ?? throw new InvalidOperationException($"{GetType().Name} needs the level catalogue.");

    public override void Awake()
    {
        menuHandler ??= GetComponent<MenuHandler>();
        audioManager ??= Seams.InScene<AudioManager>(runningEngine);
    }

    public override void Start()
    {
        selectedLevel = levels.OpenedLevel(mode);
        Level_Status_Update();
        Lock_Unlock_Levels();
    }

    public void Next() => Step(levels.Next_Level(mode, selectedLevel));

    public void Previous() => Step(levels.Previous_Level(mode, selectedLevel));

    public void Select_Level(int levelNumber)
    {
        if (levelNumber == selectedLevel + 1) return;
        Step(levelNumber - 1);
    }

    public void Hunt_Predator()
    {
        audioManager?.Play("buttonClick");
        huntPredatorAction();
    }

    public void huntPredatorAction()
    {
        levels.Set_Mode_Level(mode, selectedLevel);
        menuHandler?.Open_SniperMenu();
    }

    public void huntPredatorInterstitialSuccess() => huntPredatorAction();
    public void huntPredatorInterstitialFailure() => huntPredatorAction();

    public void Level_Status_Update()
    {
        bool locked = levels.IsLocked(mode, selectedLevel);
        btnHunt?.SetActive(!locked);
        btnLockHunt?.SetActive(locked);
        string first = levels.FirstName(mode, selectedLevel), second = levels.SecondName(mode, selectedLevel);
        SetText(animalFirstName1, first);
        SetText(animalFirstName2, first);
        SetText(animalSecondName1, second);
        SetText(animalSecondName2, second);
        SetText(animalDescription, levels.AnimalDescription(mode, selectedLevel));
        SetText(animalReward, levels.Reward(mode, selectedLevel).ToString(CultureInfo.InvariantCulture));
        completedBadge?.SetActive(IsCompleted(selectedLevel));
        if (selectionFrame != null && selectedLevel >= 0 && selectedLevel < btnAnimals.Length
            && btnAnimals[selectedLevel].GetComponent<RectTransform>() is { } button)
            selectionFrame.anchoredPosition = button.anchoredPosition;
    }

    public void Lock_Unlock_Levels()
    {
        for (int i = 0; i < btnAnimals.Length; i++)
        {
            bool locked = levels.IsLocked(mode, i);
            var button = btnAnimals[i];
            if (button.GetComponent<Image>() is { } face) face.enabled = !locked;
            var children = button.transform.children;
            for (int c = 0; c < Math.Min(2, children.Count); c++)
                if (children[c].sceneObject.GetComponent<Image>() is { } shade) shade.enabled = locked;
            if (children.Count > 2) children[2].sceneObject.SetActive(!locked && IsCompleted(i));
        }
    }

    public void Set_SelectedLevel() => selectedLevel = levels.OpenedLevel(mode);

    public void StuntAdUrl() => OpenUrl(stuntAdUrl);
    public void DinoAdUrl() => OpenUrl(dinoAdUrl);

    // The preview of the old level goes and that of the new one comes, even when the index stays.
    private void Step(int level)
    {
        ShowPreview(false);
        selectedLevel = level;
        Level_Status_Update();
        ShowPreview(true);
    }

    private void ShowPreview(bool status)
    {
        if (menuHandler == null) return;
        if (showsDinos) menuHandler.Show_Animated_Dino(selectedLevel, status);
        else menuHandler.Show_Animated_Animal(selectedLevel, status);
    }

    private bool IsCompleted(int i)
    {
        var list = levels.LevelsOf(mode);
        return i >= 0 && i < list.Count && list[i].isCompleted;
    }

    private void OpenUrl(string url)
    {
        if (url.Length > 0) GameServices.Of(runningEngine).urls.OpenURL(url);
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null) label.text = value;
    }
}
