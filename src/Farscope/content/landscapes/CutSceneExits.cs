using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.Content.Landscapes;

/// <summary>
/// The cut scene's two ways on until its own screen (objective, gun check, mode hint) is built: "Hunt"
/// plays the selected level's game-play scene, "Home" goes to the menu, each behind the loading screen.
/// </summary>
public static class CutSceneExits
{
    public const string Hunt = "Hunt", Home = "Home";
    public static readonly Vector2 HuntOffset = new(690, 420), HomeOffset = new(-760, 420);

    public static void Build(LevelsData levels)
    {
        var canvas = UiFactory.Canvas("Cut Scene UI", sortingOrder: 10);
        var screen = Screen("Cut Scene Buttons", canvas, dim: false);
        var (loading, loader) = LoadingPanelUi.Build();
        void Leave(string scene)
        {
            // The loading screen covers the buttons, so a second press cannot start a second load.
            loading.SetActive(true);
            loader.LoadLevel_Synchronously(scene);
        }
        ActionButton(screen, Hunt, HuntOffset, new Vector2(380, 110), Go, () => Leave(levels.GetSceneNameGamePlay()));
        ActionButton(screen, Home, HomeOffset, new Vector2(260, 90), Calm, () => Leave(GameSceneList.MenuScene));
        Menu.TopBarUi.Build(UiFactory.Canvas("Cut Scene Top Bar", sortingOrder: 12), levels, Menu.MenuDataFiles.LoadNews(), openSettings: null);
    }
}
