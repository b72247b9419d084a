using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Startup;

/// <summary>
/// The start-up loading screen under the splash's title (the start-up medium rectangle takes the top
/// centre, the banner the bottom): a rounded card with the bar that fills over
/// the start-up wait, the sight running along it, and a hunting tip.
/// </summary>
public static class StartupLoadingUi
{
    public const string Loading = "LOADING", Tip = "Tip: a heart shot drops a predator at once and pays the most.";
    /// <summary>The bar's centre on the reference screen.</summary>
    public static readonly Vector2 BarCentre = new(960, 800);

    /// <summary>Builds the screen under <paramref name="canvas"/> and hands its parts to <paramref name="loading"/>.</summary>
    public static void Build(Canvas canvas, MenuLoading loading)
    {
        var screen = LevelUiStyle.Screen("Loading Screen", canvas, dim: false);
        var card = CardBox("Loading Card", screen, new Vector2(900, 230), BarCentre - Centre);
        Label(card, "Loading", Loading, new Vector2(0, -68), new Vector2(800, 64), 48, Gold, bold: true);
        var (bar, runner) = LoadingPanelUi.Bar(card, new Vector2(0, 5));
        Label(card, "Tip", Tip, new Vector2(0, 70), new Vector2(840, 50), 30, Soft);
        screen.sceneObject.SetActive(false);
        loading.loadingScreen = screen.sceneObject;
        loading.loadingBar = bar;
        loading.deerLionRun = runner.rectTransform;
    }
}
