using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The developer scene's reports, by key: K a kill, M a kill that missed the target part, E an escape,
/// D a prey animal's death, P the player's death, C the in-level complete panel, R the rate-us pop-up,
/// V a granted revive.
/// </summary>
public sealed class DemoLevelKeys : Behaviour
{
    public const string Help = "K kill   M kill off target   E escape   D prey dies   P player dies   C complete panel   R rate us   V revive";

    public DemoLevelRules rules = null!;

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

    // The rewarded video comes later; the demo grants the revive at once.
    private static void Revive(GameManager game)
    {
        if (!game.isOver) return;
        game.Hide_GameRevive();
        game.Revive_Level();
    }
}
