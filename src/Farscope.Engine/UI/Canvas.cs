using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// The root of a user interface, drawn over the 3D view. Put it on a root object; everything below it
/// with a <see cref="RectTransform"/> is laid out in reference pixels (1920x1080 by default, origin at
/// the top-left, y down) and scaled to the window by <see cref="scaleFactor"/>.
///
/// Scale rule: the geometric mean of the width and height ratios, weighted by
/// <see cref="matchWidthOrHeight"/> (0 = follow the width, 1 = follow the height, 0.5 = both alike).
/// At 1920x1080 the factor is 1; at 1280x720 it is 2/3. The canvas is then window / scaleFactor
/// reference pixels large, so on a wider window it gains width and anchored elements follow their edges.
///
/// Canvases draw in <see cref="sortingOrder"/> order (then in creation order); later ones are on top and
/// receive the pointer first. A Canvas on a child object is not a root and is ignored.
/// </summary>
public sealed class Canvas : Behaviour
{
    public Vector2 referenceResolution = new(1920, 1080);
    public float matchWidthOrHeight = 0.5f;
    public int sortingOrder;
    /// <summary>Grows and shrinks with the player's interface size (<see cref="Display.DisplaySettings.uiScale"/>); a picture tied to the world (a scope) does not.</summary>
    public bool followsUiScale = true;

    /// <summary>True when this canvas lays out and draws its subtree (it sits on a root object).</summary>
    public bool isRootCanvas => transform.parent == null;

    public Vector2 screenSize
    {
        get
        {
            var app = engine?.application;
            return app == null ? referenceResolution : new Vector2(app.screenWidth, app.screenHeight);
        }
    }

    /// <summary>Window pixels per reference pixel.</summary>
    public float scaleFactor
    {
        get
        {
            var screen = screenSize;
            if (screen.X <= 0 || screen.Y <= 0 || referenceResolution.X <= 0 || referenceResolution.Y <= 0) return 1f;
            float logW = MathF.Log2(screen.X / referenceResolution.X);
            float logH = MathF.Log2(screen.Y / referenceResolution.Y);
            float m = Math.Clamp(matchWidthOrHeight, 0f, 1f);
            float player = followsUiScale && engine != null ? engine.display.uiScale : 1f;
            return MathF.Pow(2f, logW + (logH - logW) * m) * player;
        }
    }

    /// <summary>The canvas size in reference pixels.</summary>
    public Vector2 size => screenSize / scaleFactor;

    public Rect rect => new(0, 0, size.X, size.Y);

    public Vector2 ScreenToCanvas(Vector2 screenPixels) => screenPixels / scaleFactor;
    public Vector2 CanvasToScreen(Vector2 canvasPixels) => canvasPixels * scaleFactor;

    /// <summary>The root canvases of the running scenes in drawing order (back to front).</summary>
    public static List<Canvas> RootCanvases(Engine engine)
    {
        var list = new List<Canvas>();
        RootCanvases(engine, list);
        return list;
    }

    public static void RootCanvases(Engine engine, List<Canvas> into)
    {
        into.Clear();
        var all = engine.index.Of<Canvas>();
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.isRootCanvas || !c.isActiveAndEnabled) continue;
            // Insertion keeps creation order among canvases with the same sorting order.
            int at = into.Count;
            while (at > 0 && into[at - 1].sortingOrder > c.sortingOrder) at--;
            into.Insert(at, c);
        }
    }
}
