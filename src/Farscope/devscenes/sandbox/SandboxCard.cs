using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.DevScenes.Sandbox;

/// <summary>
/// Two menu cards under the sandbox panel, both of a copy of the sandbox animal standing in a studio far
/// below the ground: a picture baked once into a texture, and a live view that draws everything it
/// sees in one heat colour, the way the infrared view will.
/// </summary>
public static class SandboxCard
{
    /// <summary>Only the studio cameras see this layer; the player's view leaves it out.</summary>
    public const int StudioLayer = GameLayers.Studio;
    public static readonly Vector3 Studio = new(0, -400, 0);
    /// <summary>The baked card's backdrop: a dusky blue that nothing else in the sandbox has.</summary>
    public static readonly Vector4 Backdrop = new(0.16f, 0.2f, 0.34f, 1f);
    /// <summary>The heat view: a pale yellow body on near black.</summary>
    public static readonly Vector4 HeatBackdrop = new(0.04f, 0.04f, 0.07f, 1f);
    public static readonly Vector4 HeatColour = new(1f, 0.93f, 0.5f, 1f);

    public static void Build(Canvas canvas)
    {
        SandboxAnimal.Build("Studio animal", Studio, 90f, StudioLayer);
        var baked = StudioCamera("Studio Camera", Backdrop, replacement: null);
        baked.enabled = false; // drawn once, not every frame
        baked.Render();
        Card(canvas, "Animal Card", "Baked picture", 345f, baked.targetTexture!);
        var heat = StudioCamera("Heat Camera", HeatBackdrop, new Material("Heat", HeatColour) { unlit = true, fog = false });
        Card(canvas, "Heat Card", "Live heat view", 615f, heat.targetTexture!);
    }

    private static Camera StudioCamera(string name, Vector4 backdrop, Material? replacement)
    {
        var eye = new SceneObject(name) { layer = StudioLayer };
        eye.transform.position = Studio + new Vector3(0.3f, 1.6f, -4.6f);
        eye.transform.rotation = MathUtil.LookRotation(Studio + new Vector3(0.2f, 1.15f, 0) - eye.transform.position, Vector3.UnitY);
        return eye.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 40f;
            c.cullingMask = 1 << StudioLayer;
            c.clearFlags = CameraClearMode.SolidColor;
            c.backgroundColor = backdrop;
            c.replacementMaterial = replacement;
            c.targetTexture = new RenderTexture(256, 176, name);
        });
    }

    private static void Card(Canvas canvas, string name, string caption, float top, RenderTexture picture)
    {
        var card = UiFactory.Panel(name, canvas, r => r.Place(Vector2.Zero, new Vector2(300, 250), new Vector2(30, top)),
            p => { p.color = new Color(0.08f, 0.1f, 0.12f, 0.62f); p.cornerRadius = 14f; });
        UiFactory.Add<RawImage>("Picture", card, r => r.Place(Vector2.Zero, new Vector2(256, 176), new Vector2(22, 18)), i => { i.texture = picture; i.raycastTarget = false; });
        UiFactory.Text("Caption", card, caption, r => r.Place(Vector2.Zero, new Vector2(256, 40), new Vector2(22, 200)),
            t => { t.fontSize = 26; t.color = Color.white; t.alignment = TextAnchor.MiddleCenter; });
    }
}
