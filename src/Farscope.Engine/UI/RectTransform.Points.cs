using System.Numerics;

namespace Farscope.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>A canvas point (reference pixels) in this element's pivot frame, y down.</summary>
    public bool CanvasToLocal(Vector2 canvasPoint, out Vector2 local) => frame.TryToLocal(canvasPoint, out local);

    public Vector2 LocalToCanvas(Vector2 local) => frame.ToCanvas(local);

    /// <summary>
    /// A window pixel (the input's pointer position) in this element's pivot frame, y down; false when
    /// the element is not under a canvas or is squashed flat.
    /// </summary>
    public bool ScreenToLocal(Vector2 screenPixels, out Vector2 local)
    {
        var c = canvas;
        if (c == null) { local = default; return false; }
        return CanvasToLocal(c.ScreenToCanvas(screenPixels), out local);
    }

    /// <summary>True when the window pixel lies on this element (rotation and scale honoured).</summary>
    public bool ContainsScreenPoint(Vector2 screenPixels) =>
        ScreenToLocal(screenPixels, out var local) && localRect.Contains(local);

    /// <summary>Moves the element by a distance measured on the canvas (the way a drag measures it).</summary>
    public void MoveByCanvasDelta(Vector2 canvasDelta)
    {
        var parentFrame = UiLayout.ParentFrameOf(sceneObject);
        if (!System.Numerics.Matrix3x2.Invert(parentFrame.toCanvas, out var inverse)) return;
        anchoredPosition += Vector2.TransformNormal(canvasDelta, inverse);
    }
}
