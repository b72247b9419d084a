using System.Numerics;
using Farscope.Engine.Input;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Presentation;

/// <summary>Frame time and rate in the upper-left corner, smoothed; shown and hidden with the frame-rate action (F3 unless rebound).</summary>
public sealed class FPSDisplay : Behaviour
{
    public float deltaTime;
    public string toggleAction = InputAction.FrameRate;
    public bool visible;

    private Text? label;

    /// <summary>
    /// The read-out as drawn on a screen of the given size: text, font size and box in screen pixels. The
    /// box is one and a half lines of the font high: a box half the font's height cut the text off.
    /// </summary>
    public (string text, int fontSize, Rect box) Overlay(int screenWidth, int screenHeight) =>
        (string.Format("{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, 1f / deltaTime),
         screenHeight * 4 / 100,
         new Rect(0, 0, screenWidth, screenHeight * 6 / 100));

    public override void Update()
    {
        deltaTime += (time.unscaledDeltaTime - deltaTime) * 0.1f;
        if (runningEngine.input.actions.Pressed(toggleAction)) visible = !visible;
    }

    public override void LateUpdate()
    {
        if (!visible && label == null) return;
        label ??= MakeLabel();
        label.sceneObject.SetActive(visible);
        if (!visible) return;
        var app = runningEngine.application;
        var (text, fontSize, box) = Overlay(app.screenWidth, app.screenHeight);
        var canvas = label.GetComponentInParent<Canvas>();
        float scale = canvas?.scaleFactor ?? 1f;
        label.text = text;
        label.fontSize = Math.Max(1, (int)(fontSize / scale));
        var rect = label.GetComponent<RectTransform>()!;
        rect.Place(Vector2.Zero, new Vector2(box.width, box.height) / scale);
    }

    public override void OnDestroy()
    {
        if (label != null) Destroy(label.transform.root.sceneObject);
    }

    // Its own canvas above everything else, so no scene layout can hide it.
    private Text MakeLabel()
    {
        var canvas = UiFactory.Canvas("FPSDisplay Overlay", sortingOrder: 10_000);
        return UiFactory.Text("FPS", canvas, "", init: t =>
        {
            t.color = Color.white;
            // White alone vanishes against the sun and snow.
            t.outlineWidth = 2f;
            t.outlineColor = new Color(0, 0, 0, 0.7f);
            t.alignment = TextAnchor.UpperLeft;
            t.wrap = false;
        });
    }
}
