using System.Globalization;
using Farscope.Content;
using Farscope.Content.LevelUi;
using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.DevScenes.LevelDemo;

/// <summary>
/// The developer scene's reports, by key: K a kill, M a kill that missed the target part, E an escape,
/// D a prey animal's death, P the player's death, C the in-level complete panel, R the rate-us pop-up,
/// V a granted revive, T the next tutorial hint (every step in the controller's order, then the precision
/// levels' infrared hint; each shows once per level, as in play).
/// </summary>
public sealed class DemoLevelKeys : Behaviour
{
    public const string Help = "K kill   M kill off target   E escape   D prey dies   P player dies   C complete   R rate us   V revive   T next hint";

    public DemoLevelRules rules = null!;
    /// <summary>Hints shown by T so far: the tutorial steps, then the infrared hint.</summary>
    public int hintsShown;

    public override void Update()
    {
        if (GameManager.instance is not { } game) return;
        var input = runningEngine.input;
        if (input.GetKeyDown("k")) Kill(game, onTarget: true);
        if (input.GetKeyDown("m")) Kill(game, onTarget: false);
        if (input.GetKeyDown("e")) game.Predator_Escape();
        if (input.GetKeyDown("d")) game.Show_GameOver();
        if (input.GetKeyDown("p")) game.levelFailAction();
        if (input.GetKeyDown("c")) ShowComplete(game);
        if (input.GetKeyDown("r")) game.Open_Rate_Us();
        if (input.GetKeyDown("v")) Revive(game);
        if (input.GetKeyDown("t")) NextHint(game);
    }

    public const int HintCount = (int)SelectedTutorial.handTap + 1;

    private void NextHint(GameManager game)
    {
        if (hintsShown >= HintCount) return;
        hintsShown++;
        ClearHints(game);
        if (hintsShown <= (int)SelectedTutorial.handTap) game.ShowTutorial((SelectedTutorial)hintsShown);
        else game.ShowTutorial_Delay_Precision_Level1to3(0f);
    }

    // Out of play's order a step's own closing would chain to the next one (the tap-to-start opens the
    // hand-tap) or leave a panel up (the adventure's tap closes only on a tap), so the demo clears them,
    // and the infrared a step left on.
    private static void ClearHints(GameManager game)
    {
        game.StopRoutine(game.tutorialRoutine);
        for (int i = 0; i < game.tutorials.Count; i++) game.DisableTutorial(i);
        game.selectedTutorial = SelectedTutorial.noTutorial;
        if (game.isInfraredOn) game.StopInfrared();
    }

    private void Kill(GameManager game, bool onTarget)
    {
        int predator = rules.dead;
        rules.dead++;
        game.Predator_Killed(onTarget, predator);
    }

    private static void ShowComplete(GameManager game)
    {
        var levels = game.levelsData;
        if (game.completeLevel != null) game.completeLevel.text = levels.Get_Mode() + " - Level " + (levels.levelSelected + 1).ToString(CultureInfo.InvariantCulture);
        if (game.trophyName != null) game.trophyName.text = "Trophy: " + levels.Get_Trophy();
        if (game.completeCoins != null) game.completeCoins.text = levels.Get_Reward();
        game.Open_Panel(GameStatus.gameComplete);
        if (game.completeAnimator != null) game.completeAnimator.enabled = true;
    }

    // The key skips the revive video (the panel's button asks for it), so the demo reaches play again at once.
    private static void Revive(GameManager game)
    {
        if (!game.isOver) return;
        game.Hide_GameRevive();
        game.Revive_Level();
    }
}
