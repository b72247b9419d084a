using System.Numerics;

namespace Farscope.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>
    /// Moves the element so that its pivot lies on a canvas point (reference pixels), whatever its
    /// anchors and however its parents are placed, turned or scaled; false when a parent is squashed flat.
    /// </summary>
    public bool SetPivotOnCanvas(Vector2 canvasPoint)
    {
        var parent = UiLayout.ParentFrameOf(sceneObject);
        if (!Matrix3x2.Invert(parent.toCanvas, out var inverse)) return false;
        var inParent = Vector2.Transform(canvasPoint, inverse) - parent.localRect.min;
        var size = parent.localRect.size;
        var boxMin = size * anchorMin;
        var boxMax = size * anchorMax;
        anchoredPosition = inParent - (boxMin + (boxMax - boxMin) * pivot);
        return true;
    }
}
