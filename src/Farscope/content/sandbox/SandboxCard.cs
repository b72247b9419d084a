using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Sandbox;

/// <summary>
/// A menu card under the sandbox panel showing a picture of the sandbox animal, baked once by a camera that draws
/// a copy of the animal, standing in a studio far below the ground, into a texture.
/// </summary>
public static class SandboxCard
{
    /// <summary>Only the studio camera sees this layer; the player's view leaves it out.</summary>
    public const int StudioLayer = GameLayers.Studio;
    public static readonly Vector3 Studio = new(0, -400, 0);
    /// <summary>The card's backdrop: a dusky blue that nothing else in the sandbox has.</summary>
    public static readonly Vector4 Backdrop = new(0.16f, 0.2f, 0.34f, 1f);

    public static RenderTexture Build(Canvas canvas)
    {
        SandboxAnimal.Build("Studio animal", Studio, 90f, StudioLayer);
        var picture = new RenderTexture(256, 176, "Animal card");
        var eye = new SceneObject("Studio Camera") { layer = StudioLayer };
        eye.transform.position = Studio + new Vector3(0.3f, 1.6f, -4.6f);
        eye.transform.rotation = MathUtil.LookRotation(Studio + new Vector3(0.2f, 1.15f, 0) - eye.transform.position, Vector3.UnitY);
        var camera = eye.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 40f;
            c.cullingMask = 1 << StudioLayer;
            c.clearFlags = CameraClearMode.SolidColor;
            c.backgroundColor = Backdrop;
            c.targetTexture = picture;
            c.enabled = false; // drawn once, not every frame
        });
        camera.Render();

        var card = UiFactory.Panel("Animal Card", canvas, r => r.Place(Vector2.Zero, new Vector2(300, 250), new Vector2(30, 345)),
            p => { p.color = new Color(0.08f, 0.1f, 0.12f, 0.62f); p.cornerRadius = 14f; });
        UiFactory.Add<RawImage>("Picture", card, r => r.Place(Vector2.Zero, new Vector2(256, 176), new Vector2(22, 18)), i => { i.texture = picture; i.raycastTarget = false; });
        UiFactory.Text("Caption", card, "Baked picture", r => r.Place(Vector2.Zero, new Vector2(256, 40), new Vector2(22, 200)),
            t => { t.fontSize = 26; t.color = Color.white; t.alignment = TextAnchor.MiddleCenter; });
        return picture;
    }
}
