using System.Numerics;
using Farscope.Content;
using Farscope.Content.Guns;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.DevScenes.Showrooms;

/// <summary>The GunRack's keys and camera: one gun framed at a time, its skins in turn, or held in first-person view.</summary>
public sealed class GunRackControls : Behaviour
{
    public WeaponsData.Weapons[] rows = [];
    public Vector3[] stops = [];
    public GunModel[] models = [];
    public Text[] labels = [];
    public RawImage? card;
    /// <summary>The gun camera; it holds the framed gun while the first-person view is on.</summary>
    public SceneObject? holdView;
    public int current;
    public bool firstPerson;
    /// <summary>How far the turntables swing either side of side-on, in degrees.</summary>
    public float swing = 30f;
    /// <summary>The skin each gun wears on the rack, by its place in the row.</summary>
    public int[] skins = [];

    public override void Start()
    {
        if (skins.Length != rows.Length) skins = rows.Select(r => r.skins.Count == 0 ? 0 : r.Selected_Skin()).ToArray();
        for (int i = 0; i < rows.Length; i++) Label(i);
        holdView?.SetActive(false);
    }

    public override void Update()
    {
        var input = runningEngine.input;
        int was = current;
        if (input.GetKeyDown("Right")) current = Math.Min(current + 1, stops.Length - 1);
        if (input.GetKeyDown("Left")) current = Math.Max(current - 1, 0);
        if (input.GetKeyDown("s")) NextSkin();
        // H empties the rack (labels stay), for comparing a view with and without its guns.
        if (input.GetKeyDown("h")) foreach (var m in models) m.sceneObject.SetActive(!m.sceneObject.activeSelf);
        if (input.GetKeyDown("v")) { firstPerson = !firstPerson; Hold(); }
        else if (was != current && firstPerson) Hold();
        float yaw = swing * MathF.Sin((float)runningEngine.time.time * 0.5f);
        foreach (var m in models) m.transform.parent!.localEulerAngles = new Vector3(0, yaw, 0);
        Frame();
        if (card != null && current < models.Length) card.texture = GunPictures.Of(models[current].blueprint!.type, models[current].skin);
    }

    public void NextSkin()
    {
        if (current >= rows.Length || rows[current].skins.Count == 0) return;
        skins[current] = (skins[current] + 1) % rows[current].skins.Count;
        GunModels.ApplySkin(models[current].sceneObject, SkinName(current));
        Label(current);
        if (firstPerson) Hold();
    }

    private string SkinName(int i) => rows[i].skins.Count == 0 ? "" : rows[i].skins[skins[i]].name;

    private void Label(int i) => labels[i].text = $"{rows[i].gunName}\n{SkinName(i)}";

    private void Hold()
    {
        if (holdView == null) return;
        holdView.SetActive(firstPerson);
        if (firstPerson) HeldGunView.Hold(holdView, models[current].blueprint!.type, SkinName(current));
    }

    private void Frame()
    {
        if (stops.Length == 0) return;
        var at = stops[current] + new Vector3(0, GunRackScene.TableHeight + 0.1f, 0);
        // First person looks out over the field past the rack; otherwise the camera stands in front of the gun.
        var from = firstPerson ? at + new Vector3(0, 0.6f, -4f) : at + new Vector3(0, 0.3f, -1.55f);
        var look = firstPerson ? from + new Vector3(0, -0.05f, 1f) : at;
        transform.position = from;
        transform.rotation = MathUtil.LookRotation(look - from, Vector3.UnitY);
    }
}
