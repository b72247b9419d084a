using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Scenes;

/// <summary>
/// The stand-in for a scene whose content has not been built yet: a plain screen with the scene's name
/// and what it will hold, so a run that reaches it says so instead of pretending to be the game.
/// </summary>
public static class PlaceholderScene
{
    public const string ComesLater = "This scene comes in a later update.";

    public static SceneBuilder For(string name, string purpose) => _ => Build(name, purpose);

    private static void Build(string name, string purpose)
    {
        ScreenCamera.Build(new Vector4(0.1f, 0.12f, 0.14f, 1f));
        var canvas = UiFactory.Canvas("Placeholder UI");
        UiFactory.Text("Scene Name", canvas, name, r => r.Place(new Vector2(0.5f, 0.38f), new Vector2(1600, 110)),
            t => { t.fontSize = 84; t.bold = true; t.alignment = TextAnchor.MiddleCenter; t.color = Color.white; });
        UiFactory.Text("Purpose", canvas, purpose, r => r.Place(new Vector2(0.5f, 0.52f), new Vector2(1600, 70)),
            t => { t.fontSize = 44; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(0.85f, 0.88f, 0.9f); });
        UiFactory.Text("Comes Later", canvas, ComesLater, r => r.Place(new Vector2(0.5f, 0.62f), new Vector2(1600, 60)),
            t => { t.fontSize = 36; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(1f, 0.8f, 0.4f); });
    }
}
