using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Content.Menu;

/// <summary>The menu's buttons light up under the mouse: the stock tint barely shows on the dark cards.</summary>
public static class MenuHover
{
    public static readonly Color Lit = new(1.25f, 1.25f, 1.2f);

    public static void Brighten(SceneObject screen)
    {
        foreach (var button in screen.GetComponentsInChildren<Button>(includeInactive: true)) button.colors.highlightedColor = Lit;
    }
}
