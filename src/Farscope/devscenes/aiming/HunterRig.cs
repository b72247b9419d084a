using System.Numerics;
using Farscope.Content;
using Farscope.Content.Guns;
using Farscope.Content.Landscapes;
using Farscope.Content.Player;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;
using Farscope.Weapon;

namespace Farscope.DevScenes.Aiming;

/// <summary>
/// The hunter's eye: the main camera that the wheel zooms through the scope, with the equipped gun in the
/// corner of the view drawn by a second camera so it never sinks into a hill. <see cref="Build"/> makes a
/// free-standing eye that drag turns (the sandbox); <see cref="Equip"/> fits the same onto the player
/// rig's head, whose look control turns it.
/// </summary>
public static class HunterRig
{
    /// <summary>The eye's name, the same as the player rig's head, so a scene finds either the same way.</summary>
    public const string Name = PlayerRigBuilder.HeadName;

    public static (Camera view, ScopeZoom zoom, SceneObject gun) Build(Vector3 eye, Vector3 target, float farClip = 900f)
    {
        var player = new SceneObject(Name);
        player.transform.position = eye;
        player.transform.rotation = MathUtil.LookRotation(target - eye, Vector3.UnitY);
        var (camera, zoom, gun) = Equip(player, farClip);
        player.AddComponent<DragLook>(l => l.zoom = zoom);
        return (camera, zoom, gun);
    }

    /// <summary>Makes <paramref name="player"/> the main camera with the held gun, the listener and the scope's zoom.</summary>
    public static (Camera view, ScopeZoom zoom, SceneObject gun) Equip(SceneObject player, float farClip = 900f)
    {
        player.tag = "MainCamera";
        player.layer = GameLayers.Player;
        var camera = player.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.farClipPlane = farClip;
        camera.cullingMask = Layers.AllLayers & ~(1 << GameLayers.Gun) & ~(1 << GameLayers.Studio);
        var gun = BuildGun(player);
        player.AddComponent<AudioListener>();
        var zoom = player.AddComponent<ScopeZoom>(z => { z.view = camera; z.wideFieldOfView = camera.fieldOfView; });
        return (camera, zoom, gun);
    }

    // The equipped gun of the sniper catalogue, wearing its skin.
    private static SceneObject BuildGun(SceneObject player)
    {
        var guns = GameData.shared.sniperGuns;
        var gunView = HeldGunView.Build(player.transform);
        if (guns.weaponData.Count == 0) HeldGunView.Hold(gunView, GunType.huntingRifle, "");
        else
        {
            var equipped = guns.weaponData[guns.Selected_Gun()];
            HeldGunView.Hold(gunView, GunModels.TypeOf(equipped), GunModels.WornSkin(equipped));
        }
        return gunView;
    }

    /// <summary>The scope overlay shown while zoomed: a round window with cross hairs, black bars either side however wide the screen is.</summary>
    public static void BuildScope(Canvas canvas, ScopeZoom zoom, SceneObject gun)
    {
        TextureLibrary.GetOrCreate(ScopePicture.Name, () => ScopePicture.Paint());
        var overlay = UiFactory.Element("Scope", canvas, r => r.Stretch());
        UiFactory.Image("Lens", overlay, r => r.Stretch(), i => { i.sprite = new Sprite(ScopePicture.Name, 512, 512); i.preserveAspect = true; i.raycastTarget = false; });
        var left = UiFactory.Image("Left", overlay, r => { r.anchorMin = Vector2.Zero; r.anchorMax = new Vector2(0.5f, 1); r.pivot = new Vector2(0, 0.5f); r.sizeDelta = Vector2.Zero; r.offsetMax = new Vector2(-539, 0); },
            i => { i.color = Color.black; i.raycastTarget = false; });
        var right = UiFactory.Image("Right", overlay, r => { r.anchorMin = new Vector2(0.5f, 0); r.anchorMax = Vector2.One; r.pivot = new Vector2(1, 0.5f); r.sizeDelta = Vector2.Zero; r.offsetMin = new Vector2(539, 0); },
            i => { i.color = Color.black; i.raycastTarget = false; });
        overlay.sceneObject.SetActive(false);
        canvas.sceneObject.AddComponent<ScopeOverlay>(s =>
        {
            s.zoom = zoom;
            s.overlay = overlay.sceneObject;
            s.gun = gun;
            s.leftBar = left.rectTransform;
            s.rightBar = right.rectTransform;
        });
    }
}
