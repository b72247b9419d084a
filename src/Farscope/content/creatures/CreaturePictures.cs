using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Content.Creatures;

/// <summary>
/// A picture of each kind for the menus and the kill panel, baked once per engine: a copy of the
/// animal stands broadside in a studio far below the ground, seen only by a studio camera that draws
/// it into a texture at the next frame; the copy and the camera go once the picture is drawn.
/// </summary>
public sealed class CreaturePictures
{
    public const int Width = 256, Height = 176;
    public static readonly Vector3 Studio = new(0, -600, 0);
    public static readonly Vector4 Backdrop = new(0.2f, 0.24f, 0.3f, 1f);

    private readonly Dictionary<string, RenderTexture> baked = new();

    public static RenderTexture Of(CreatureBlueprint kind) => Baked(kind, kind.name, null);

    /// <summary>The same view of the animal as one flat dark shape on the same backdrop (a boss still to be earned).</summary>
    public static RenderTexture SilhouetteOf(CreatureBlueprint kind) => Baked(kind, kind.name + " silhouette", Silhouette);

    private static readonly Material Silhouette = new("Silhouette", new Vector4(0.03f, 0.035f, 0.04f, 1f)) { unlit = true, fog = false };

    private static RenderTexture Baked(CreatureBlueprint kind, string key, Material? look)
    {
        var pictures = Farscope.Engine.Engine.Current.singletons.GetOrAdd(() => new CreaturePictures());
        if (pictures.baked.TryGetValue(key, out var done)) return done;
        return pictures.baked[key] = Bake(kind, pictures.baked.Count, look);
    }

    /// <summary>The kill panel's list of pictures, in its order.</summary>
    public static RenderTexture[] KillPanelPictures() => KillPanelOrder.kinds.Select(k => Of(Bestiary.Of(k))).ToArray();

    private static RenderTexture Bake(CreatureBlueprint kind, int slot, Material? look)
    {
        GameLayers.Register();
        // Each kind in its own booth, so pictures baked in the same frame do not share a view.
        var booth = Studio + new Vector3(slot * 40f, 0, 0);
        var model = CreatureFactory.Build(kind, booth, 90f, GameLayers.Studio);
        float size = Math.Max(kind.extent, kind.height);
        var centre = booth + new Vector3(0, kind.flies ? kind.bodyHeight : kind.height * 0.5f, 0);
        var eye = new SceneObject(kind.name + " studio camera") { layer = GameLayers.Studio };
        eye.transform.position = centre + new Vector3(size * 0.25f, size * 0.3f, -size * 1.0f - 0.3f);
        eye.transform.rotation = MathUtil.LookRotation(centre - eye.transform.position, Vector3.UnitY);
        var texture = new RenderTexture(Width, Height, kind.name + " picture");
        var camera = eye.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 40f;
            c.cullingMask = 1 << GameLayers.Studio;
            c.clearFlags = CameraClearMode.SolidColor;
            c.backgroundColor = Backdrop;
            c.targetTexture = texture;
            c.replacementMaterial = look;
            c.enabled = false;
        });
        camera.Render();
        eye.AddComponent<StudioCleanup>(s => { s.picture = texture; s.model = model; });
        return texture;
    }

    /// <summary>Takes the studio down once its picture has been drawn (at once where nothing draws, as in tests, after a while).</summary>
    public sealed class StudioCleanup : Behaviour
    {
        public RenderTexture? picture;
        public SceneObject? model;
        private int frames;

        public override void LateUpdate()
        {
            if (picture == null || (picture.drawCount == 0 && ++frames < 600)) return;
            if (model != null) Destroy(model);
            Destroy(sceneObject);
        }
    }
}
