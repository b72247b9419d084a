using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Something drawn on a canvas (an <see cref="Image"/>, <see cref="Panel"/> or <see cref="Text"/>). It is
/// drawn while it is enabled, its object is active and it lies under an enabled root canvas. The
/// renderer reads <see cref="frame"/> for the place, <see cref="drawColor"/> for the colour and
/// <see cref="clipRect"/> for the scroll-view mask.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;

    /// <summary>Whether the pointer can hit this graphic; a hit graphic blocks what lies behind it.</summary>
    public bool raycastTarget = true;

    /// <summary>Set by the button or other control that tints this graphic.</summary>
    internal Selectable? tintSource;

    public RectTransform? rectTransform => GetComponent<RectTransform>();
    public Canvas? canvas => UiLayout.RootCanvasOf(sceneObject);
    public UiFrame frame => UiLayout.FrameOf(sceneObject);

    /// <summary>The box on the canvas in reference pixels (see <see cref="UiFrame.canvasRect"/>).</summary>
    public Rect rect => frame.canvasRect;

    /// <summary>Drawn this frame: enabled, active, under an enabled root canvas.</summary>
    public bool isVisible => isActiveAndEnabled && canvas is { isRootCanvas: true, isActiveAndEnabled: true };

    /// <summary>The tint of the control using this graphic (white when none).</summary>
    public Color tint => tintSource is { isDestroyed: false } s && s.isActiveAndEnabled ? s.currentTint : Color.white;

    /// <summary>What to draw with: colour times tint, alpha times every canvas group above.</summary>
    public Color drawColor
    {
        get
        {
            var c = color * tint;
            c.a *= CanvasGroup.Combined(sceneObject).alpha;
            return c;
        }
    }

    /// <summary>The area the graphic may show in (the overlap of every mask above it), or null for none.</summary>
    public Rect? clipRect => RectMask.ClipOf(sceneObject);

    /// <summary>True when a canvas point hits this graphic's box and lies inside its masks.</summary>
    public bool HitTest(System.Numerics.Vector2 canvasPoint)
    {
        if (!frame.Contains(canvasPoint)) return false;
        return clipRect is not { } clip || clip.Contains(canvasPoint);
    }
}
