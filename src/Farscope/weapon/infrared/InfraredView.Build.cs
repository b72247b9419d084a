using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.Infrared;

// The infrared camera on the player's eye, asleep until the view turns on.
public sealed partial class InfraredView
{
    public const string CameraName = "Infrared Camera";

    /// <summary>
    /// Puts the view on <paramref name="eye"/> (the main camera's object) with its infrared camera as a
    /// child: drawn after the main camera and before the held gun, over the world's picture, seeing
    /// only <paramref name="heatLayers"/> (the animals and their glowing parts) as body heat.
    /// </summary>
    public static InfraredView Build(SceneObject eye, Camera mainCamera, int heatLayers, int sceneryLayers)
    {
        var obj = new SceneObject(CameraName, eye.transform) { layer = eye.layer };
        var heat = obj.AddComponent<Camera>(c =>
        {
            c.depth = mainCamera.depth + 0.5f;
            c.clearFlags = CameraClearMode.DepthOnly;
            c.cullingMask = heatLayers;
            c.heatVision = true;
            c.enabled = false;
        });
        Follow(mainCamera, heat);
        return eye.AddComponent<InfraredView>(v =>
        {
            v.mainCamera = mainCamera;
            v.infraredCamera = heat;
            v.sceneryMask = sceneryLayers;
            v.oldMask = mainCamera.cullingMask;
        });
    }
}
