using System.Numerics;
using Farscope.Content;
using Farscope.Content.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.DevScenes.Showrooms;

/// <summary>
/// "Bestiary": every kind on a turntable in a row with its name. Left and Right walk the camera along
/// the row, Up and Down come closer or step back, 1-7 play Idle, Idle2, Walk, Run, Attack, Die, Roar
/// on every animal, I switches the infrared look, T stops or starts the turntables, H hides the
/// animals (the labels stay) to compare a view with an empty one.
/// </summary>
public static class BestiaryScene
{
    public const string Name = "Bestiary";
    private const float Gap = 1.6f;

    public static void Build(Farscope.Engine.Engine engine)
    {
        GameLayers.Register();
        ShowroomField.Build(engine, new Vector3(60, -0.5f, 0), new Vector3(400, 1, 200), new Vector3(-0.4f, -0.7f, 0.55f), 150f, 800f, solidGround: true);

        var canvas = UiFactory.Canvas("Labels");
        var stops = new List<(Vector3 at, float size)>();
        var tables = new List<Transform>();
        var models = new List<CreatureModel>();
        var labels = new List<CanvasGroup>();
        float x = 0f, previous = 0f;
        foreach (var kind in Bestiary.all)
        {
            float half = kind.extent * 0.5f;
            x += previous + half + Gap;
            previous = half;
            var table = new SceneObject("Turntable " + kind.name);
            table.transform.position = new Vector3(x, kind.flies && kind.plan != BodyPlan.Dragon ? 1.2f : 0f, 0);
            var animal = CreatureFactory.Build(kind, table.transform.position, 0f);
            animal.transform.SetParent(table.transform, true);
            tables.Add(table.transform);
            models.Add(animal.GetComponent<CreatureModel>()!);
            stops.Add((table.transform.position, Math.Max(half * 2f, kind.height)));
            // The anchor places the label; the text's own group fades it when the kind is far off.
            var anchor = UiFactory.Element("Label " + kind.name, canvas, r => { r.Place(Vector2.Zero, new Vector2(360, 50)); r.pivot = new Vector2(0.5f, 0f); });
            anchor.sceneObject.AddComponent<WorldAnchor>(a => { a.target = table.transform; a.offset = new Vector3(0, -0.2f, 0); });
            var text = UiFactory.Text("Name", anchor, kind.name, r => r.Stretch(),
                t => { t.fontSize = 30; t.bold = true; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(1f, 1f, 0.95f); });
            labels.Add(text.sceneObject.AddComponent<CanvasGroup>());
        }

        var eye = new SceneObject("Camera") { tag = "MainCamera", layer = GameLayers.Player };
        var camera = eye.AddComponent<Camera>(c => { c.fieldOfView = 50f; c.farClipPlane = 900f; c.cullingMask = Layers.AllLayers & ~(1 << GameLayers.Studio); });
        eye.AddComponent<Farscope.Engine.Audio.AudioListener>();
        eye.AddComponent<BestiaryControls>(b =>
        {
            b.stops = stops.ToArray();
            b.turntables = tables.ToArray();
            b.models = models.ToArray();
            b.view = camera;
            b.kinds = Bestiary.all.ToArray();
            b.labels = labels.ToArray();
            b.card = Card(canvas);
        });
    }

    /// <summary>The baked picture of the kind in view, as the menus will show it.</summary>
    private static RawImage Card(Canvas canvas)
    {
        var card = UiFactory.Panel("Picture Card", canvas, r => r.Place(Vector2.Zero, new Vector2(CreaturePictures.Width + 24, CreaturePictures.Height + 24), new Vector2(24, 24)),
            p => { p.color = new Color(0.08f, 0.1f, 0.12f, 0.7f); p.cornerRadius = 12f; });
        return UiFactory.Add<RawImage>("Picture", card, r => r.Place(Vector2.Zero, new Vector2(CreaturePictures.Width, CreaturePictures.Height), new Vector2(12, 12)), i => i.raycastTarget = false);
    }
}
