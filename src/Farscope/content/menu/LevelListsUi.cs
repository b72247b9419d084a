using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.Content.Menu;

/// <summary>The six level lists' panels and the preview models the menu shows over them.</summary>
public sealed record LevelLists(SceneObject preyRescuePanel, SceneObject stampedePanel, SceneObject predatorAttackPanel, SceneObject precisionHuntPanel,
    SceneObject dinoEscapePanel, SceneObject dinoAttackPanel, SceneObject[] animatedAnimals, SceneObject[] animatedDinos);

/// <summary>
/// The level lists as plain titled panels, until their cards land: each leads on to the rifle or back to
/// the modes. They add no behaviour to the menu's object, so the menu finds no level screens there.
/// </summary>
public static class LevelListsUi
{
    public const string ChooseGun = "CHOOSE YOUR RIFLE", Back = "BACK";
    public static readonly Vector2 FirstLevelOffset = new(0, 120), BackOffset = new(-780, 470);
    public static Vector2 FirstLevelPoint => ScreenPoint(FirstLevelOffset);
    public static Vector2 BackPoint => ScreenPoint(BackOffset);

    private static readonly (string name, string title)[] lists =
    [
        ("Prey Rescue", "PREY RESCUE"), ("Stampede", "STAMPEDE HUNTING"), ("Predator Attack", "CONTRACT HUNTING"),
        ("Precision Hunt", "PRECISION HUNT"), ("Dino Escape", "DINO ESCAPE"), ("Dino Attack", "DINO ATTACK"),
    ];

    public static LevelLists Build(SceneObject host, Canvas canvas, GameData data)
    {
        MenuHandler Menu() => host.GetComponent<MenuHandler>()!;
        var panels = lists.Select(l => Panel(canvas, l.name, l.title, Menu)).ToArray();
        return new LevelLists(panels[0], panels[1], panels[2], panels[3], panels[4], panels[5], [], []);
    }

    private static SceneObject Panel(Canvas canvas, string name, string title, Func<MenuHandler> menu)
    {
        var screen = Screen(name + " Panel", canvas, dim: false);
        var card = CardBox(name + " Card", screen, new Vector2(900, 520), new Vector2(0, 20));
        Title(card, title, -170);
        Label(card, "Message", "Level 1 is waiting for you.", new Vector2(0, -60), new Vector2(800, 60), 36, Soft);
        ActionButton(screen, ChooseGun, FirstLevelOffset, new Vector2(460, 100), Go, () => menu().Open_SniperMenu());
        ActionButton(screen, Back, BackOffset, new Vector2(240, 90), Calm, () => menu().Open_ModeManu());
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }
}
