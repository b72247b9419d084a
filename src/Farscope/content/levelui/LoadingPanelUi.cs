using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The loading screen on a canvas of its own over every panel and effect, below the loading advert's place,
/// with the scene loader on it: a filling bar and the sight running along it.
/// </summary>
public static class LoadingPanelUi
{
    public const string Title = "LOADING", Tip = "Tip: lead a running animal and aim where it will be.";
    public const string CanvasName = "Loading";
    public const int SortingOrder = 30;

    /// <param name="wait">Shortens or keeps the bar's duration (a fast start cuts it).</param>
    public static void Build(GameManager game, Func<float, float>? wait = null) => game.loadingPanel = Build(wait).screen;

    /// <returns>The hidden loading screen and the loader that fills its bar.</returns>
    public static (Engine.Scenes.SceneObject screen, LevelLoader loader) Build(Func<float, float>? wait = null)
    {
        var canvas = UiFactory.Canvas(CanvasName, SortingOrder);
        // The loader lives on an always-active holder: its loads run before and while the panel shows.
        var holder = UiFactory.Element("Level Loader", canvas, r => r.Stretch());
        var screen = UiFactory.Panel("Loading Panel", holder, init: p => { p.color = new Color(0.06f, 0.08f, 0.07f, 1f); p.cornerRadius = 0; });
        var middle = UiFactory.Image("Loading Box", screen, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(900, 400), new Vector2(0, 170)), i => { i.color = Color.clear; i.raycastTarget = false; });
        Label(middle, "Title", Title, new Vector2(0, -110), new Vector2(800, 100), 72, Gold, bold: true);
        var (bar, runner) = Bar(middle, new Vector2(0, 20));
        Label(middle, "Tip", Tip, new Vector2(0, 120), new Vector2(860, 60), 30, Soft);
        var loader = holder.sceneObject.AddComponent<LevelLoader>(l =>
        {
            l.loadingBar = bar;
            l.deerLionRun = runner.rectTransform;
            l.currentScene = LevelLoader.CurrentScene.gamePlayScene;
            if (wait != null) l.duration = wait(l.duration);
        });
        screen.sceneObject.SetActive(false);
        return (screen.sceneObject, loader);
    }

    /// <summary>The loading bar every loading screen shares: a rounded track, its fill, and the sight that runs along it.</summary>
    public static (Image bar, Image runner) Bar(Engine.Scenes.Component parent, Vector2 offset)
    {
        var track = UiFactory.Image("Bar Track", parent, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(LevelLoader.RunnerTravel + 80, 34), offset),
            i => { i.color = new Color(0.18f, 0.21f, 0.2f); i.cornerRadius = 17; i.raycastTarget = false; });
        var bar = UiFactory.Image("Loading Bar", track, r => r.Stretch(), i =>
        {
            i.color = new Color(0.4f, 0.72f, 0.36f); i.cornerRadius = 17; i.raycastTarget = false;
            i.type = ImageType.Filled; i.fillMethod = FillMethod.Horizontal; i.fillAmount = 0f;
        });
        var runner = UiFactory.Image("Runner", track, r => r.Place(new Vector2(0f, 0.5f), new Vector2(80, 80)),
            i => { i.sprite = LevelUiPictures.SightSprite; i.color = Color.white; i.raycastTarget = false; });
        return (bar, runner);
    }
}
