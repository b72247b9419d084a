using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The level screen of a play scene: every panel of the level controller on one canvas, back to front
/// (controls and top bar, the gun's controls, the tutorials' hints, the cards), hidden except the controls; the
/// loading screen has a canvas of its own over these and the effects.
/// </summary>
public static class LevelUiBuilder
{
    /// <param name="loadingWait">How long the loading bar runs, from the loader's own seconds (a fast start cuts it short).</param>
    /// <returns>The revive offer's button, for the rewarded offer that grants the revive.</returns>
    public static Button Build(GameManager game, LevelsData levels, Func<float, float>? loadingWait = null)
    {
        var canvas = UiFactory.Canvas("Level UI", sortingOrder: 10);
        ControlPanelUi.Build(canvas, game);
        GunControlsUi.Build(canvas, game);
        // Under the tutorials' cards: a hint that holds the player's eye stays on top.
        game.shotReport = ShotReportUi.Build(canvas, game);
        TutorialPanelUi.Build(canvas, game);
        TutorialInfraredHintUi.Build(canvas, game);
        PausePanelUi.Build(canvas, game, levels);
        var revive = GameOverPanelUi.Build(canvas, game, RevivePictures(levels));
        CompletePanelUi.Build(canvas, game);
        StageSelectionUi.Build(canvas, game, levels);
        QuitAndRateUi.BuildQuit(canvas, game);
        QuitAndRateUi.BuildRateUs(canvas, game);
        LoadingPanelUi.Build(game, loadingWait);
        return revive;
    }

    // One per prey-rescue level, then the one the other styles share.
    private static Sprite[] RevivePictures(LevelsData levels) =>
        Enumerable.Range(0, levels.preyRescue.Count + 1).Select(LevelPictures.ForPicture).ToArray();
}
