/*
 * Builds the gun showroom in code: the field, a stand and turntable for each weapon row, the
 * labels and key help, and the camera. For binds the game data into a scene builder, which calls
 * Build once it is given an engine. Build fills the stops, models and labels arrays in the order
 * of the joined rows, then hands them to GunRackControls on the camera, which reads them all with
 * one index. From there the controls move the camera, swing the turntables and write the labels
 * and picture.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Content.Guns;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.DevScenes.Showrooms;

/// <summary>
/// "GunRack": every gun of both catalogues on its own turntable in a row, named with the skin it wears.
/// Left and Right walk along the row, S puts on the gun's next skin, V shows the gun held in
/// first-person view with the hands, the way a level draws it; H empties the rack to compare.
/// </summary>
public static class GunRackScene
{
    public const string Name = "GunRack";
    /// <summary>
    /// GunRackControls also reads TableHeight to set the height of its view, so the camera follows
    /// when the tables are raised.
    /// </summary>
    public const float Gap = 1.5f, TableHeight = 0.9f;

    public static SceneBuilder For(GameData data) => engine => Build(engine, data);

    public static void Build(Farscope.Engine.Engine engine, GameData data)
    {
        GameLayers.Register();
        // Lit from the side so the guns' shapes read.
        ShowroomField.Build(engine, new Vector3(0, -0.5f, 0), new Vector3(600, 1, 600), new Vector3(-0.3f, -0.75f, 0.6f), 80f, 500f, solidGround: false);
        SkinTextures.Register(data.sniperSkins);
        SkinTextures.Register(data.otherGunSkins);
        // Sniper guns come first, then the others; a gun's place here is its index in every array
        // below.
        var rows = data.sniperGuns.weaponData.Concat(data.otherGuns.weaponData).ToArray();
        var canvas = UiFactory.Canvas("Labels");
        var stops = new Vector3[rows.Length];
        var models = new GunModel[rows.Length];
        var labels = new Text[rows.Length];
        var wood = new Material("Rack wood", new Vector4(0.36f, 0.24f, 0.14f, 1f));
        for (int i = 0; i < rows.Length; i++)
        {
            var stand = new SceneObject("Stand " + rows[i].gunName);
            stand.transform.position = stops[i] = new Vector3(i * Gap, 0, 0);
            var post = new SceneObject("Post", stand.transform);
            // The position is the post's centre: 0.85 tall and centred at 0.425, it stands on the
            // ground at height 0.
            post.transform.localPosition = new Vector3(0, (TableHeight - 0.05f) * 0.5f, 0);
            MeshRenderer.AddTo(post, Primitives.Box(new Vector3(0.12f, TableHeight - 0.05f, 0.12f)), wood);
            var top = new SceneObject("Top", stand.transform);
            top.transform.localPosition = new Vector3(0, TableHeight - 0.02f, 0);
            MeshRenderer.AddTo(top, Primitives.Cylinder(0.3f, 0.04f, 20), wood);
            // The controls turn each gun's parent, so the gun needs this object between it and the
            // stand; its own rotation and offset stay untouched.
            var table = new SceneObject("Turntable " + rows[i].gunName, stand.transform);
            table.transform.localPosition = new Vector3(0, TableHeight, 0);
            var gun = GunModels.Build(GunModels.TypeOf(rows[i]), GunModels.WornSkin(rows[i]), 0, hands: false, table.transform);
            // Centred on its turntable, muzzle to the right, seen side-on from the front of the row.
            var blueprint = gun.GetComponent<GunModel>()!.blueprint!;
            gun.transform.localEulerAngles = new Vector3(0, 90, 0);
            // The quarter turn lays the gun's length along the table's x axis, so half the
            // difference of its ends centres it. With muzzleZ 0.8 and buttLength 0.4 the shift is
            // -0.2, and the gun reaches from -0.6 to 0.6.
            gun.transform.localPosition = new Vector3(-(blueprint.muzzleZ - blueprint.buttLength) * 0.5f, 0.12f, 0);
            models[i] = gun.GetComponent<GunModel>()!;
            var anchor = UiFactory.Element("Label " + rows[i].gunName, canvas, r => { r.Place(Vector2.Zero, new Vector2(420, 80)); r.pivot = new Vector2(0.5f, 0f); });
            // The label follows the stand, not the turntable, so it keeps still while the gun
            // swings.
            anchor.sceneObject.AddComponent<WorldAnchor>(a => { a.target = stand.transform; a.offset = new Vector3(0, TableHeight - 0.2f, 0); });
            // Left empty here; GunRackControls.Start writes the gun and skin names.
            labels[i] = UiFactory.Text("Name", anchor, "", r => r.Stretch(),
                t => { t.fontSize = 30; t.bold = true; t.alignment = TextAnchor.UpperCenter; t.color = new Color(1f, 1f, 0.95f); t.outlineWidth = 2; });
        }
        UiFactory.Text("Keys", canvas, "Left/Right: gun    S: next skin    V: first-person view", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200, 60), new Vector2(0, 20)),
            t => { t.fontSize = 30; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(1f, 1f, 0.9f); t.outlineWidth = 2; });
        var card = UiFactory.Panel("Picture Card", canvas, r => r.Place(Vector2.Zero, new Vector2(GunPictures.Width + 24, GunPictures.Height + 24), new Vector2(24, 24)),
            p => { p.color = new Color(0.08f, 0.1f, 0.12f, 0.7f); p.cornerRadius = 12f; });
        var picture = UiFactory.Add<RawImage>("Picture", card, r => r.Place(Vector2.Zero, new Vector2(GunPictures.Width, GunPictures.Height), new Vector2(12, 12)), i => i.raycastTarget = false);

        var eye = new SceneObject("Camera") { tag = "MainCamera", layer = GameLayers.Player };
        // The mask starts with all layers and clears the Studio and Gun bits. The far plane at 600
        // lies beyond the fog's end at 500.
        var view = eye.AddComponent<Camera>(c => { c.fieldOfView = 50f; c.farClipPlane = 600f; c.cullingMask = Layers.AllLayers & ~(1 << GameLayers.Studio) & ~(1 << GameLayers.Gun); });
        eye.AddComponent<Farscope.Engine.Audio.AudioListener>();
        var hold = HeldGunView.Build(eye.transform);
        // The controls sit on the camera's object because they move their own transform to frame a
        // gun.
        eye.AddComponent<GunRackControls>(g =>
        {
            g.rows = rows;
            g.stops = stops;
            g.models = models;
            g.labels = labels;
            g.card = picture;
            g.holdView = hold;
        });
    }
}
