using System.Numerics;

namespace Farscope.Engine.UI;

/// <summary>
/// A picture or a plain coloured box. With <see cref="type"/> Filled only part of it shows: a bar that
/// grows from one edge, or a pie that sweeps round from <see cref="fillOrigin"/>.
/// The renderer reads <see cref="sprite"/> (null = plain colour), <see cref="Graphic.drawColor"/>,
/// <see cref="cornerRadius"/>, and for filled images <see cref="filledRect"/> / <see cref="filledUv"/>
/// (bars) or <see cref="RadialAngles"/> (pies).
/// </summary>
public class Image : Graphic
{
    private float fill = 1f;

    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>An <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value, as an int.</summary>
    public int fillOrigin;

    /// <summary>Radial fills sweep clockwise on screen when set.</summary>
    public bool fillClockwise = true;

    /// <summary>Rounded corners, in reference pixels (0 = square).</summary>
    public float cornerRadius;

    /// <summary>Fit the picture inside the box without stretching it.</summary>
    public bool preserveAspect;

    /// <summary>0..1; values outside are clamped.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The share of the box a horizontal or vertical fill shows (the whole box otherwise).</summary>
    public Rect filledRect => Part(rect, filledUv);

    /// <summary>The matching share of the picture, in 0..1 texture coordinates with v down.</summary>
    public Rect filledUv
    {
        get
        {
            if (type != ImageType.Filled || fillMethod == FillMethod.Radial360) return new Rect(0, 0, 1, 1);
            if (fillMethod == FillMethod.Horizontal)
                return fillOrigin == (int)OriginHorizontal.Right ? new Rect(1 - fill, 0, fill, 1) : new Rect(0, 0, fill, 1);
            return fillOrigin == (int)OriginVertical.Top ? new Rect(0, 0, 1, fill) : new Rect(0, 1 - fill, 1, fill);
        }
    }

    /// <summary>
    /// For a radial fill: the pie from <paramref name="startDegrees"/> to <paramref name="endDegrees"/>,
    /// measured clockwise on screen from the right-hand horizontal (the way raylib's circle sectors are),
    /// about the box centre. A full image gives a 360-degree sweep.
    /// </summary>
    public void RadialAngles(out float startDegrees, out float endDegrees)
    {
        startDegrees = (Origin360)fillOrigin switch
        {
            Origin360.Right => 0f,
            Origin360.Top => 270f,
            Origin360.Left => 180f,
            _ => 90f,
        };
        float sweep = 360f * (type == ImageType.Filled ? fill : 1f);
        endDegrees = startDegrees + (fillClockwise ? sweep : -sweep);
    }

    private static Rect Part(Rect box, Rect uv) =>
        new(box.x + uv.x * box.width, box.y + uv.y * box.height, uv.width * box.width, uv.height * box.height);

    /// <summary>The box a picture with <see cref="preserveAspect"/> is drawn in, centred in the element.</summary>
    public Rect AspectRect(Rect box)
    {
        if (!preserveAspect || sprite is not { width: > 0, height: > 0 } s || box.width <= 0 || box.height <= 0) return box;
        float pictureAspect = s.width / (float)s.height;
        var size = box.width / box.height > pictureAspect
            ? new Vector2(box.height * pictureAspect, box.height)
            : new Vector2(box.width, box.width / pictureAspect);
        var c = box.center;
        return new Rect(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y);
    }
}
