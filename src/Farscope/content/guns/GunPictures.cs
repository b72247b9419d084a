using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Content.Guns;

/// <summary>
/// A side-on picture of each gun in each skin for the shop rows and menu cards, baked once per engine
/// the way the bestiary's are: the gun alone in a booth of the studio below the ground, drawn into a
/// texture by a camera that sees only the studio; both go once the picture is drawn.
/// </summary>
public sealed class GunPictures
{
    public const int Width = 320, Height = 128;
    public static readonly Vector3 Studio = new(0, -700, 0);
    public static readonly Vector4 Backdrop = new(0.16f, 0.18f, 0.2f, 1f);

    private readonly Dictionary<(GunType, string), RenderTexture> baked = new();

    public static RenderTexture Of(GunType type, string skin)
    {
        var pictures = Farscope.Engine.Engine.Current.singletons.GetOrAdd(() => new GunPictures());
        if (pictures.baked.TryGetValue((type, skin), out var done)) return done;
        return pictures.baked[(type, skin)] = Bake(type, skin, pictures.baked.Count);
    }

    private static RenderTexture Bake(GunType type, string skin, int slot)
    {
        GameLayers.Register();
        var gun = GunTable.Of(type);
        var booth = Studio + new Vector3(slot * 6f, 0, 0);
        var model = GunModels.Build(type, skin, GameLayers.Studio, hands: false);
        // Muzzle to the right, a little turned so the top of the scope shows.
        model.transform.position = booth;
        model.transform.rotation = MathUtil.Euler(new Vector3(0, 90, 0));
        float length = gun.muzzleZ + gun.buttLength + (gun.muzzle == Muzzle.Brake ? 0.12f : gun.muzzle == Muzzle.Suppressor ? 0.17f : 0);
        var centre = booth + new Vector3((gun.muzzleZ - gun.buttLength) * 0.5f, -0.02f, 0);
        var eye = new SceneObject(type + " studio camera") { layer = GameLayers.Studio };
        float fieldOfView = 20f, aspect = Width / (float)Height;
        float back = length * 0.56f / aspect / MathF.Tan(fieldOfView * MathF.PI / 360f);
        eye.transform.position = centre + new Vector3(0, back * 0.18f, -back);
        eye.transform.rotation = MathUtil.LookRotation(centre - eye.transform.position, Vector3.UnitY);
        var texture = new RenderTexture(Width, Height, $"{type} {skin} picture");
        var camera = eye.AddComponent<Camera>(c =>
        {
            c.fieldOfView = fieldOfView;
            c.cullingMask = 1 << GameLayers.Studio;
            c.clearFlags = CameraClearMode.SolidColor;
            c.backgroundColor = Backdrop;
            c.targetTexture = texture;
            c.nearClipPlane = 0.05f;
            c.enabled = false;
        });
        camera.Render();
        eye.AddComponent<Creatures.CreaturePictures.StudioCleanup>(s => { s.picture = texture; s.model = model; });
        return texture;
    }
}
