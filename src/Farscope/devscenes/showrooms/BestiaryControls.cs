using System.Numerics;
using Farscope.Content;
using Farscope.Content.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes.Showrooms;

/// <summary>The Bestiary's keys and camera: one kind in front of the camera at a time, framed to its size.</summary>
public sealed class BestiaryControls : Behaviour
{
    public (Vector3 at, float size)[] stops = [];
    public Transform[] turntables = [];
    public CreatureModel[] models = [];
    public Camera? view;
    public CreatureBlueprint[] kinds = [];
    /// <summary>Shows the baked picture of the kind in view.</summary>
    public Farscope.Engine.UI.RawImage? card;
    /// <summary>The names, one a kind in row order; far-off ones fade so the row stays readable.</summary>
    public Farscope.Engine.UI.CanvasGroup[] labels = [];
    public const float LabelDistance = 45f;
    public int current;
    /// <summary>How far back from the framed kind, in its sizes; Up and Down change it.</summary>
    public float distance = 1.6f;
    public bool spinning = true;
    public float yaw = 150f;

    private static readonly string[] keys = ["1", "2", "3", "4", "5", "6", "7"];

    public override void Update()
    {
        var input = runningEngine.input;
        if (input.GetKeyDown("Right")) current = Math.Min(current + 1, stops.Length - 1);
        if (input.GetKeyDown("Left")) current = Math.Max(current - 1, 0);
        if (input.GetKeyDown("Up")) distance = Math.Max(distance / 1.5f, 0.6f);
        if (input.GetKeyDown("Down")) distance = Math.Min(distance * 2f, 40f);
        if (input.GetKeyDown("t")) spinning = !spinning;
        // H empties the turntables (labels stay), for comparing a view with and without its animals.
        if (input.GetKeyDown("h")) foreach (var m in models) m.sceneObject.SetActive(!m.sceneObject.activeSelf);
        if (input.pointerIsHeld) yaw += input.pointerDelta.X * 0.3f;
        if (input.GetKeyDown("i"))
        {
            bool on = !(models.Length > 0 && models[0].isInfrared);
            foreach (var m in models) m.ShowInfrared(on);
        }
        for (int i = 0; i < keys.Length; i++)
            if (input.GetKeyDown(keys[i])) Play(CreatureControllers.States[i]);
        if (spinning) foreach (var t in turntables) t.localEulerAngles = new Vector3(0, t.localEulerAngles.Y + 20f * runningEngine.time.deltaTime, 0);
        Frame();
        if (card != null && current < kinds.Length) card.texture = CreaturePictures.Of(kinds[current]);
        for (int i = 0; i < labels.Length && i < stops.Length; i++)
            labels[i].alpha = Vector3.Distance(transform.position, stops[i].at) < LabelDistance ? 1f : 0f;
    }

    /// <summary>Sets one state's bool and clears the others on every animal, as the behaviours do.</summary>
    public void Play(string state)
    {
        foreach (var m in models)
        {
            var animator = m.GetComponent<Animator>();
            if (animator == null) continue;
            foreach (var s in CreatureControllers.States) animator.SetBool(s, s == state);
        }
    }

    private void Frame()
    {
        if (stops.Length == 0) return;
        var (at, size) = stops[current];
        float back = Math.Max(size, 0.6f) * distance + 0.5f;
        var look = at + new Vector3(0, size * 0.35f + 0.3f, 0);
        var dir = MathUtil.Euler(new Vector3(0, yaw, 0));
        var from = look + Vector3.Transform(new Vector3(0, 0, -back), dir) + new Vector3(0, back * 0.25f, 0);
        transform.position = from;
        transform.rotation = MathUtil.LookRotation(look - from, Vector3.UnitY);
    }
}
