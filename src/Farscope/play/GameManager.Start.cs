/*
 * Puts the level's screen into its opening state, then opens at most one tutorial step. Start
 * relies on Awake having filled levelsData, and on levelRules being set, since the kill count and
 * the chase check both go through it. StartTutorials picks the step from the catalogue's flags and
 * hands it to tutorialStart, or to this controller when that is null.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Rendering;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Play;

public sealed partial class GameManager
{
    public const string TutorialLoadingComplete = "preyrescue_tutorial:loading_complete";
    public const float InfraredHintDelaySeconds = 3f;

    public override void Start()
    {
        StartupPhase.ShowInitialMREC = false;
        if (ads is { } a)
        {
            a.HideRectBanner();
            a.ShowBanner(AdPlaces.banner_gameplay);
        }
        Open_Panel(GameStatus.gamePlay);
        Show_Kill_Bar();
        // Starts from the full requirement, before any kill is taken off.
        remainingKill = rules.Kill_Required();
        // Prey chases keep the view until the intro flight hands it back.
        if (rules.PreyChase_Mode() && !levelsData.showTutorial) HideButtons(false);
        // A manager the scene has already set is kept; the scene is searched only when there is
        // none.
        audioManager ??= Seams.InScene<AudioManager>(runningEngine);
        if (topBarObjectives != null) topBarObjectives.text = levelsData.LevelDescription();
        if (killPanel != null) killPanel.sprite = KillPicture(levelsData.GetKillImage());
        StartTutorials();
        RefreshLevelStatus();
    }

    /// <summary>
    /// The order decides: on a precision level with both showTutorial and showTutorialPrecision
    /// set, only the objectives card opens.
    /// </summary>
    private void StartTutorials()
    {
        bool precision = levelsData.modeSelected == ModeSelected.precisionHunt;
        var steps = tutorialStart ?? this;
        if (levelsData.showTutorial)
        {
            services.designEvents.DesignEvent(TutorialLoadingComplete);
            Log.Info(TutorialLoadingComplete);
            btnPause?.SetActive(false);
            btnStageSelection?.SetActive(false);
            steps.ShowObjectives();
        }
        else if (levelsData.showTutorialPrecision && precision) steps.ShowLetsStartPrecision();
        else if (precision && levelsData.showInfraredTutorial(levelsData.levelSelected)) steps.StartInfraredHint(InfraredHintDelaySeconds);
    }

    // The catalogue names the picture; one not drawn yet keeps the one the scene set.
    private Sprite? KillPicture(string pictureName) =>
        TextureLibrary.TryGet(pictureName, out var picture) ? new Sprite(pictureName, picture.width, picture.height) : killPanel?.sprite;
}
