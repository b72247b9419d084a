using System.Numerics;
using Farscope.Content;
using Farscope.Content.LevelUi;
using Farscope.Content.Rewards;
using Farscope.Content.Scenes;
using Farscope.Content.Sounds;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Services;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.DevScenes.LevelDemo;

/// <summary>
/// "LevelControllerDemo": the level controller with its whole screen over a picture of the farm, in a
/// level of five predators needing three kills. Keys stand in for the creatures and the player (see
/// <see cref="DemoLevelKeys"/>), so a person or an input script can reach every panel.
/// </summary>
public static class LevelControllerDemoScene
{
    public const string Name = "LevelControllerDemo";
    public const string StorePage = "https://farscope.example/store";
    /// <summary>What the controller plays: the loss, the chase music a revive restarts, the rating's and the hints' click, infrared and slow motion.</summary>
    public static readonly string[] sounds = ["gameOver", "predatorChase", "buttonClick", "infraredSound", "slowmotionSound"];

    public static SceneBuilder For(GameData data) => engine => Build(engine, data);

    private static void Build(Farscope.Engine.Engine engine, GameData data)
    {
        ScreenCamera.Build(new Vector4(0.1f, 0.13f, 0.12f, 1f));
        AdsSetup.Create(data.levels, AdsSettings.Read(engine.application.dataDirectory));
        // A regular level, also on a first run: the first-run tutorial hides the pause and level-list buttons.
        data.levels.showTutorial = false;
        var backdrop = BuildBackdrop();

        var holder = new SceneObject("GameManager");
        var rules = holder.AddComponent<DemoLevelRules>(r => r.backdrop = backdrop);
        var effect = holder.AddComponent<DemoCompleteEffect>(e => e.banner = BuildBanner());
        var game = holder.AddComponent<GameManager>(g =>
        {
            g.levelsData = data.levels;
            g.levelRules = rules;
            g.vfx = effect;
            g.storePageUrl = StorePage;
        });
        var revive = LevelUiBuilder.Build(game, data.levels);
        LevelOffersUi.Attach(game, revive, data);
        holder.AddComponent<DemoLevelKeys>(k => k.rules = rules);
        new SceneObject("AudioManager").AddComponent<AudioManager>(m => { m.sounds = GameSounds.For(sounds); m.levelsData = data.levels; });
    }

    private static Image BuildBackdrop()
    {
        var canvas = UiFactory.Canvas("Demo Backdrop");
        var farm = UiFactory.Image("Farm", canvas, r => r.Stretch(), i => { i.sprite = LevelPictures.ForPicture(0); i.raycastTarget = false; });
        var strip = UiFactory.Image("Help Strip", canvas, r => r.Place(new Vector2(0.5f, 1f), new Vector2(1800, 64), new Vector2(0, -30)),
            i => { i.color = new Color(0.05f, 0.07f, 0.06f, 0.7f); i.cornerRadius = 20; i.raycastTarget = false; });
        strip.rectTransform!.pivot = new Vector2(0.5f, 1f);
        UiFactory.Text("Help", strip, DemoLevelKeys.Help, r => r.Stretch(),
            t => { t.fontSize = 28; t.color = Color.white; t.alignment = TextAnchor.MiddleCenter; });
        return farm;
    }

    private static SceneObject BuildBanner()
    {
        var canvas = UiFactory.Canvas("Demo Effects", sortingOrder: 5);
        var banner = UiFactory.Image("Complete Banner", canvas, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1100, 200)),
            i => { i.color = new Color(0.08f, 0.1f, 0.09f, 0.85f); i.cornerRadius = 40; i.raycastTarget = false; });
        UiFactory.Text("Banner Text", banner, DemoCompleteEffect.Banner, r => r.Stretch(),
            t => { t.fontSize = 96; t.bold = true; t.color = LevelUiStyle.Gold; t.alignment = TextAnchor.MiddleCenter; t.outlineWidth = 3; t.outlineColor = new Color(0, 0, 0, 0.5f); });
        banner.sceneObject.AddComponent<ClipPlayer>(p =>
        {
            p.useUnscaledTime = true;
            p.playAutomatically = false;
            p.clip = UiMotion.Clip("Banner In", 0.5f, loop: false, m => m.Scale("", Ease.OutBack, (0f, 0.3f), (0.5f, 1f)).Fade("", (0f, 0f), (0.25f, 1f)));
        });
        banner.sceneObject.SetActive(false);
        return banner.sceneObject;
    }
}
