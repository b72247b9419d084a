using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.Content.Menu;

/// <summary>
/// The gun shop as a plain panel until its racks land: the hunt starts from here with the rifle in hand,
/// or the player goes back to the level list. It adds no behaviour to the menu's object.
/// </summary>
public static class GunShopUi
{
    public const string Title = "GUN SHOP", Hunt = "HUNT", Back = "BACK";
    public static readonly Vector2 HuntOffset = new(0, 120), BackOffset = new(-780, 470);
    public static Vector2 HuntPoint => ScreenPoint(HuntOffset);
    public static Vector2 BackPoint => ScreenPoint(BackOffset);

    public static SceneObject Build(SceneObject host, Canvas canvas, GameData data)
    {
        MenuHandler Menu() => host.GetComponent<MenuHandler>()!;
        var screen = Screen("Sniper Selection", canvas, dim: false);
        var card = CardBox("Gun Shop Card", screen, new Vector2(900, 520), new Vector2(0, 20));
        LevelUi.LevelUiStyle.Title(card, Title, -170);
        Label(card, "Message", "Head out with the rifle you carry.", new Vector2(0, -60), new Vector2(800, 60), 36, Soft);
        ActionButton(screen, Hunt, HuntOffset, new Vector2(380, 110), Go, () => Menu().Open_Loading());
        ActionButton(screen, Back, BackOffset, new Vector2(240, 90), Calm, () => Menu().Back_To_Stage());
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }
}
