using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.Content.Menu;

/// <summary>The six level lists' panels and the preview models the menu shows by level index.</summary>
public sealed record LevelLists(SceneObject preyRescuePanel, SceneObject stampedePanel, SceneObject predatorAttackPanel,
    SceneObject precisionHuntPanel, SceneObject dinoEscapePanel, SceneObject dinoAttackPanel,
    SceneObject[] animatedAnimals, SceneObject[] animatedDinos)
{
    /// <summary>Hands the menu its six list panels and the preview models.</summary>
    public void AttachTo(MenuHandler menu)
    {
        (menu.preyRescuePanel, menu.stampedePanel, menu.predatorAttackPanel) = (preyRescuePanel, stampedePanel, predatorAttackPanel);
        (menu.precisionHuntPanel, menu.dinoEscapePanel, menu.dinoAttackPanel) = (precisionHuntPanel, dinoEscapePanel, dinoAttackPanel);
        (menu.animatedAnimals, menu.animatedDinos) = (animatedAnimals, animatedDinos);
    }
}

/// <summary>
/// Builds the menu's six level lists: each mode's screen behaviour on the menu's object and its panel
/// (hidden), then the preview pictures above them, one per level index.
/// </summary>
public static class LevelListsUi
{
    /// <summary>Where the first level button of a list of <paramref name="levelCount"/> levels stands on the reference screen.</summary>
    public static Vector2 FirstLevelPoint(int levelCount) => ScreenPoint(LevelListPanelUi.LevelOffset(0, levelCount));

    /// <summary>Where a list's HUNT button stands on the reference screen.</summary>
    public static Vector2 HuntPoint => ScreenPoint(LevelListPanelUi.HuntOffset);

    public static LevelLists Build(SceneObject host, Canvas canvas, GameData data)
    {
        var levels = data.levels;
        SceneObject Panel<T>(string title) where T : LevelListHandler, new() =>
            LevelListPanelUi.Build(host.AddComponent<T>(h => h.levelsData = levels), canvas, title, levels);

        var prey = Panel<PreyRescueHandler>("PREY RESCUE");
        var stampede = Panel<StampedeHuntingHandler>("STAMPEDE HUNTING");
        var predator = Panel<PredatorAttack>("CONTRACT HUNTING");
        var precision = Panel<PrecisionHuntHandler>("PRECISION HUNT");
        var dinoEscape = Panel<DinoEscapeHandler>("DINO ESCAPE");
        var dinoAttack = Panel<DinoAttackHandler>("DINO ATTACK");
        var previews = LevelPreviewsUi.Build(canvas, levels);
        return new LevelLists(prey, stampede, predator, precision, dinoEscape, dinoAttack, previews.animals, previews.dinos);
    }
}
