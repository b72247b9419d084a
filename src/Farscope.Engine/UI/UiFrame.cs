using System.Numerics;

namespace Farscope.Engine.UI;

/// <summary>
/// Where an element lies on its canvas: its own rectangle <see cref="localRect"/> in a frame whose origin
/// is the element's pivot, and the matrix from that frame to canvas reference pixels (scale, then
/// rotation, then the parents' frames).
/// </summary>
public readonly record struct UiFrame(Matrix3x2 toCanvas, Rect localRect)
{
    public static UiFrame Root(Vector2 size) => new(Matrix3x2.Identity, new Rect(0, 0, size.X, size.Y));

    /// <summary>The pivot's position on the canvas.</summary>
    public Vector2 pivotPosition => toCanvas.Translation;

    /// <summary>Degrees, clockwise on screen.</summary>
    public float rotation => MathF.Atan2(toCanvas.M12, toCanvas.M11) * (180f / MathF.PI);

    /// <summary>How much the element is magnified along its own axes.</summary>
    public Vector2 scale => new(new Vector2(toCanvas.M11, toCanvas.M12).Length(), new Vector2(toCanvas.M21, toCanvas.M22).Length());

    /// <summary>
    /// The element's box on the canvas before rotation: its size times <see cref="scale"/>, placed so the
    /// pivot is at <see cref="pivotPosition"/>. Exact when the element is not rotated; a rotated element is
    /// this box turned by <see cref="rotation"/> about the pivot.
    /// </summary>
    public Rect canvasRect
    {
        get
        {
            var s = scale;
            var p = pivotPosition;
            return new Rect(p.X + localRect.x * s.X, p.Y + localRect.y * s.Y, localRect.width * s.X, localRect.height * s.Y);
        }
    }

    /// <summary>The four corners on the canvas: top-left, top-right, bottom-right, bottom-left.</summary>
    public Vector2[] corners =>
    [
        ToCanvas(localRect.min), ToCanvas(new Vector2(localRect.xMax, localRect.y)),
        ToCanvas(localRect.max), ToCanvas(new Vector2(localRect.x, localRect.yMax)),
    ];

    /// <summary>The smallest upright rectangle around the corners (for clipping).</summary>
    public Rect bounds
    {
        get
        {
            var c = corners;
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, toCanvas);

    /// <summary>A canvas point in the element's pivot frame; false when the element is squashed flat.</summary>
    public bool TryToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(toCanvas, out var inverse)) { local = default; return false; }
        local = Vector2.Transform(canvasPoint, inverse);
        return true;
    }

    /// <summary>True when the canvas point lies on the element, honouring rotation and scale.</summary>
    public bool Contains(Vector2 canvasPoint) => TryToLocal(canvasPoint, out var local) && localRect.Contains(local);
}
