using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Places the element's children so menus are not placed by hand. Each LateUpdate (and on
/// <see cref="SetLayout"/>) the active children with a RectTransform are given anchors at the top-left
/// of this element, a position and, where the group controls it, a size.
///
/// Things to be aware of:
/// - Inactive children and those whose <see cref="LayoutElement.ignoreLayout"/> is set are skipped and
///   keep their own placement.
/// - A child keeps its pivot; only its anchors, anchored position and size are written.
/// - A layout set in LateUpdate is seen by the pointer and drawn in the same frame; call SetLayout in a
///   builder or after adding children when the positions are needed at once.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private List<RectTransform> children = new();
    // A child's own size, taken the first time the group sees it: once the group has sized a child,
    // its sizeDelta is the group's doing and no longer what the child asks for.
    private Dictionary<RectTransform, Vector2> ownSizes = new();

    public RectOffset padding = new();
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    public override void LateUpdate() => SetLayout();

    /// <summary>Lays the children out now.</summary>
    public void SetLayout()
    {
        var own = GetComponent<RectTransform>();
        if (own == null) return;
        children.Clear();
        foreach (var child in transform.children)
        {
            var obj = child.sceneObject;
            if (!obj.activeSelf || obj.isDestroyed || obj.GetComponent<LayoutElement>() is { ignoreLayout: true }) continue;
            if (obj.GetComponent<RectTransform>() is not { } rt) continue;
            if (!ownSizes.ContainsKey(rt)) ownSizes[rt] = rt.size;
            children.Add(rt);
        }
        // Children that were destroyed or moved to another parent are forgotten.
        if (ownSizes.Count > children.Count)
            foreach (var gone in ownSizes.Keys.Where(k => k.isDestroyed || k.transform.parent != transform).ToList()) ownSizes.Remove(gone);
        var size = own.size;
        var inner = new Rect(padding.left, padding.top, MathF.Max(0, size.X - padding.horizontal), MathF.Max(0, size.Y - padding.vertical));
        Arrange(children, inner);
    }

    /// <summary>Places the children inside <paramref name="inner"/> (this element's own box less the padding, y down).</summary>
    protected abstract void Arrange(IReadOnlyList<RectTransform> items, Rect inner);

    /// <summary>0, 0.5 or 1 along x and y for the alignment.</summary>
    protected Vector2 alignment => new((int)childAlignment % 3 / 2f, (int)childAlignment / 3 / 2f);

    /// <summary>
    /// The size a child asks for. Along an axis the group sizes: its layout element's preference, else
    /// the size it had when the group first saw it. Along an axis the group leaves alone: the size it has
    /// now, so code may resize it.
    /// </summary>
    protected Vector2 PreferredSize(RectTransform child, bool controlWidth, bool controlHeight)
    {
        var size = child.size;
        var own = ownSizes.TryGetValue(child, out var first) ? first : size;
        var e = child.GetComponent<LayoutElement>();
        if (controlWidth) size.X = e is { preferredWidth: >= 0 } ? e.preferredWidth : own.X;
        if (controlHeight) size.Y = e is { preferredHeight: >= 0 } ? e.preferredHeight : own.Y;
        return size;
    }

    /// <summary>Puts a child's box at a spot of this element (top-left corner, y down).</summary>
    protected static void Put(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        child.anchorMin = child.anchorMax = Vector2.Zero;
        child.sizeDelta = size;
        child.anchoredPosition = topLeft + size * child.pivot;
    }

    protected internal override void OnCloned(Component original)
    {
        padding = padding.Clone();
        children = new();
        ownSizes = new();
    }
}
