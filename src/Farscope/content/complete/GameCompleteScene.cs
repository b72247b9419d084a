/*
 * Assembles the level-complete scene: camera, sounds, backdrop, panels, pop-ups and loading
 * screen, all tied to one manager. For captures the game data and returns a builder, so the level
 * selection is read when the scene is built. Build creates the manager on an inactive object, lets
 * each UI builder fill in its fields, attaches the offers to the same object and activates it
 * last.
 */
using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Content.Levels;
using Farscope.Content.Rewards;
using Farscope.Content.Scenes;
using Farscope.Content.Sounds;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Presentation;
using Farscope.Progress;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Complete;

/// <summary>
/// "GameCompleteScene": the won level's landscape dimmed behind the complete panel, the boss panel, the
/// rate-us pop-up and the loading screen, run by one <see cref="GameCompleteManager"/> with the scene's
/// rewarded offers on the same object (both woken once everything is in place).
/// </summary>
public static class GameCompleteScene
{
    public const string ManagerName = "Game Complete Manager";
    public static readonly string[] sounds = ["buttonClick", "coinsReward", "itemUnlock"];

    /// <summary>
    /// The position in this list is the picture number Backdrop asks for, so the order must match
    /// LevelPictures.
    /// </summary>
    private static readonly string[] playScenes = [GameSceneList.FarmScene, GameSceneList.MeadowScene, GameSceneList.HighlandsScene, GameSceneList.SnowScene];

    public static SceneBuilder For(GameData data) => engine => Build(engine, data);

    private static void Build(Farscope.Engine.Engine engine, GameData data)
    {
        GameLayers.Register();
        var levels = data.levels;
        // A level that counts toward no boss gives -1 and registers nothing. Otherwise both
        // pictures get their names before the manager wakes.
        if (BossPictures.LinkedTo(levels) is var boss and >= 0) BossPictures.Register(levels, boss);
        ScreenCamera.Build(new Vector4(0.05f, 0.07f, 0.06f, 1f));
        var audio = new SceneObject("Complete Sounds").AddComponent<AudioManager>(m => { m.sounds = GameSounds.For(sounds); m.levelsData = levels; });
        var canvas = UiFactory.Canvas("Complete UI", sortingOrder: 10);
        Backdrop(canvas, levels);

        var host = new SceneObject(ManagerName);
        host.SetActive(false);
        var manager = host.AddComponent<GameCompleteManager>(m => { m.levelsData = levels; m.audioManager = audio; });
        var spin = CompleteScreenUi.Build(canvas, manager, levels);
        var claim = BossPanelUi.Build(canvas, manager, levels);
        // Sorted above the main canvas (20 against 10), so pop-ups cover both panels.
        var popUps = UiFactory.Canvas("Complete Pop-ups", sortingOrder: 20);
        var rate = QuitAndRateUi.BuildRateUs(popUps, manager.RateStar, manager.RateUs);
        (manager.rateUsAlert, manager.stars, manager.rateUsButton, manager.rateUsAnimator) = (rate.alert, rate.stars, rate.rateButton, rate.cardIn);
        var (loading, loader) = LoadingPanelUi.Build(seconds => DeveloperStart.Wait(engine, seconds));
        (manager.loadingPanel, manager.levelLoader) = (loading, loader);

        var offers = RewardOffersUi.Attach(host, popUps, RewardScene.gamePlayScene, data);
        offers.gameCompleteManager = manager;
        (offers.MultiplyCoinsButton, offers.BonusLevelButton) = (spin, claim);
        // The claim button was built with an empty action because the offers did not exist yet.
        // Spin needs no listener here: it already calls the manager, which reaches the offers
        // through reward_Video_Handler.
        claim.onClick.AddListener(offers.WatchVideoUnlockBonus);
        manager.reward_Video_Handler = offers;
        // Must stay last: it wakes the manager and the offers, which by then hold their references
        // to each other and to the UI.
        host.SetActive(true);
    }

    // The landscape the level was played in, darkened so the cards stand out.
    private static void Backdrop(Canvas canvas, LevelsData levels)
    {
        // IndexOf gives -1 for a scene not in the list, and Max turns that into 0, the farm; the
        // meadow gives 1.
        int area = Math.Max(0, Array.IndexOf(playScenes, levels.GetSceneNameGamePlay()));
        UiFactory.Image("Backdrop", canvas, r => r.Stretch(), i => { i.sprite = LevelPictures.ForPicture(area); i.raycastTarget = false; });
        // Added after the picture so it lies over it; at 0.62 opacity, 38% of the landscape's
        // brightness comes through.
        UiFactory.Image("Backdrop Shade", canvas, r => r.Stretch(), i => { i.color = new Color(0.02f, 0.04f, 0.03f, 0.62f); i.raycastTarget = false; });
    }
}
