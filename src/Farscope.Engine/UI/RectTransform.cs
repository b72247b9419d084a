using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// The layout of a user-interface element, kept next to the object's <see cref="Transform"/>; the parent
/// is the nearest ancestor with a RectTransform or a root <see cref="Canvas"/>.
///
/// Things to be aware of:
/// - Canvas pixels run from the top-left, y down. anchorMin/anchorMax/pivot (0,0) are the top-left corner
///   of the parent, (1,1) the bottom-right; a positive anchoredPosition.y moves the element down.
/// - The anchors mark a box in the parent; the element is that box grown by <see cref="sizeDelta"/>, and
///   its pivot sits at the pivot's share of the box plus <see cref="anchoredPosition"/>.
/// - Rotation and scale come from the Transform (localRotation about Z: positive turns clockwise on
///   screen; localScale X and Y) and apply about the pivot, to the element and its children.
/// - Transform.localPosition is not used for layout.
/// - An object between two elements that has no RectTransform is skipped: its children lay out in the
///   nearest RectTransform above it.
/// </summary>
public sealed partial class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>The element's box on the canvas in reference pixels (see <see cref="UiFrame.canvasRect"/>).</summary>
    public Rect rect => frame.canvasRect;

    /// <summary>The element's own rectangle relative to its pivot, before scale and rotation.</summary>
    public Rect localRect => frame.localRect;

    /// <summary>The element's width and height before scale.</summary>
    public Vector2 size => localRect.size;

    /// <summary>The full placement: matrix to the canvas, own rectangle, pivot, rotation, corners.</summary>
    public UiFrame frame => UiLayout.FrameOf(sceneObject);

    /// <summary>The root canvas this element belongs to, or null.</summary>
    public Canvas? canvas => UiLayout.RootCanvasOf(sceneObject);

    /// <summary>Fills the parent: anchors at the corners, no extra size, no offset.</summary>
    public RectTransform Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors (and pivots) the element at one point of its parent with a fixed size and offset.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        anchorMin = anchorMax = pivot = anchor;
        sizeDelta = size;
        anchoredPosition = offset;
        return this;
    }

    /// <summary>The gaps between the element's corners and its anchor box (top-left and bottom-right).</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var delta = value - offsetMin;
            sizeDelta -= delta;
            anchoredPosition += delta * (Vector2.One - pivot);
        }
    }

    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var delta = value - offsetMax;
            sizeDelta += delta;
            anchoredPosition += delta * pivot;
        }
    }
}
