/*
 * Builds a two-layer bar, a dark back with a green fill over it, whose WorldAnchor ties it to the
 * animal's transform. Build returns the fill image, so a caller shows a new health value by
 * changing its fillAmount. Each call creates another canvas.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.DevScenes.Sandbox;

/// <summary>A health bar floating above an animal, on a canvas of its own behind the sandbox's panels.</summary>
public static class SandboxHealthBar
{
    /// <summary>The fill's green, brighter than anything in the landscape.</summary>
    public static readonly Color Fill = new(0.25f, 0.95f, 0.3f);
    public static readonly Vector2 Size = new(150, 18);

    public static Image Build(SceneObject animal, float health = 0.7f)
    {
        var canvas = UiFactory.Canvas("Health Bars", sortingOrder: -1);
        // Six units larger than the fill each way, 156 by 24, which leaves a 3 unit dark border
        // around the centred fill.
        var bar = UiFactory.Element("Health Bar", canvas, r => r.Place(Vector2.Zero, Size + new Vector2(6, 6)));
        bar.pivot = new Vector2(0.5f, 1f);
        bar.sceneObject.AddComponent<WorldAnchor>(a => { a.target = animal.transform; a.offset = new Vector3(0, 2.1f, 0); a.screenMargin = 100f; });
        UiFactory.Image("Back", bar, r => r.Stretch(), i => { i.color = new Color(0.05f, 0.05f, 0.06f, 0.8f); i.cornerRadius = 6f; i.raycastTarget = false; });
        return UiFactory.Image("Fill", bar, r => r.Place(new Vector2(0.5f, 0.5f), Size), i =>
        {
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
            // A fraction from 0 to 1, not points: 0.7 shows 105 of the 150 units.
            i.fillAmount = health;
            i.color = Fill;
            i.cornerRadius = 4f;
            i.raycastTarget = false;
        });
    }
}
