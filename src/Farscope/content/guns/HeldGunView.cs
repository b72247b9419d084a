using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Content.Guns;

/// <summary>
/// The gun in the corner of the player's view: a second camera that sees only the gun layer, drawn
/// over the world so the barrel never sinks into a hill, holding one gun model with its hands.
/// </summary>
public static class HeldGunView
{
    public const string CameraName = "Gun Camera";
    public static readonly Vector3 HoldAt = new(0.3f, -0.22f, 0.8f);
    public static readonly Vector3 HoldAngles = new(-1, -5, 0);

    public static SceneObject Build(Transform eye)
    {
        var gunView = new SceneObject(CameraName, eye) { layer = GameLayers.Gun };
        gunView.AddComponent<Camera>(camera =>
        {
            camera.depth = 1;
            camera.clearFlags = CameraClearMode.DepthOnly;
            camera.cullingMask = 1 << GameLayers.Gun;
            camera.fieldOfView = 50f;
            camera.nearClipPlane = 0.05f;
            camera.farClipPlane = 10f;
        });
        return gunView;
    }

    /// <summary>Puts a gun in the view's hands, in place of the one it held.</summary>
    public static SceneObject Hold(SceneObject gunView, GunType type, string skin)
    {
        foreach (var held in gunView.GetComponentsInChildren<GunModel>(includeInactive: true)) Behaviour.Destroy(held.sceneObject);
        var gun = GunModels.Build(type, skin, GameLayers.Gun, hands: true, gunView.transform);
        gun.transform.localPosition = HoldAt;
        gun.transform.localEulerAngles = HoldAngles;
        return gun;
    }
}
