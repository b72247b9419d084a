using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Settings;

/// <summary>The controls panel over the settings screen: the keys the game answers to, and its own way back.</summary>
public static class ControlsPanelUi
{
    public const string Title = "CONTROLS", Back = "BACK";
    public static readonly Vector2 BackOffset = new(0, 330);

    public const string Keys = "Hold on the view to aim, release to fire\nCtrl  aim at the pointer      R  reload\nWheel or Z / X  zoom      I  infrared\n" +
        "W / S or arrows  walk      A / D  turn\nShift  run      Space  jump\nEscape  pause or back      F3  frame rate      F11  full screen";

    /// <summary>Builds the panel, hidden, under <paramref name="parent"/> and returns it.</summary>
    public static SceneObject Build(SceneObject parent, Canvas canvas)
    {
        var screen = UiFactory.Panel("Controls Panel", parent.GetComponent<RectTransform>()!, r => r.Stretch(), p => { p.color = Shade; p.cornerRadius = 0; p.raycastTarget = true; });
        var card = CardBox("Controls Card", screen, new Vector2(1100, 780));
        Title(card, Title, -320);
        Label(card, "Keys", Keys, new Vector2(0, -20), new Vector2(1000, 480), 36, Color.white);
        ActionButton(card, Back, BackOffset, new Vector2(260, 90), Calm, () => screen.sceneObject.SetActive(false));
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }
}
