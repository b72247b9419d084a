/*
 * Turns the frame's collected UI items into raylib draw calls. Render walks the list in order,
 * keeps the scissor in step with each item's clip, and hands the item to a method chosen by its
 * graphic type; the focus frame follows once clipping is off. Images and raw images take their
 * textures from the shared GpuCache, and rectangles are scaled to window pixels before drawing.
 * Flat shapes and pictures go through DrawRotated, while radial fills are built vertex by vertex
 * in DrawPie.
 */
using System.Numerics;
using Farscope.Desktop.Rendering;
using Farscope.Engine.UI;
using Raylib_cs;
using UiColor = Farscope.Engine.UI.Color;
using UiImage = Farscope.Engine.UI.Image;

namespace Farscope.Desktop.Ui;

/// <summary>
/// Draws the canvases over the 3D view, back to front: panels and images (rounded, tinted, filled as
/// bars or pies, with pictures), and texts with a TrueType font. Positions come in reference pixels and
/// are scaled to the window by each canvas's scale factor.
/// </summary>
internal sealed partial class CanvasRenderer : IDisposable
{
    private readonly List<UiDrawItem> items = new();
    private readonly FontLibrary fonts = new();
    private readonly SpriteTextures sprites;
    private readonly GpuCache cache;

    public CanvasRenderer(GpuCache cache)
    {
        this.cache = cache;
        sprites = new SpriteTextures(cache);
    }

    /// <summary>
    /// Items of the last Render that passed the alpha test. One whose own method returns early,
    /// such as a raw image without a texture, still counts.
    /// </summary>
    public int drawn { get; private set; }

    public void Render(Farscope.Engine.Engine engine)
    {
        UiDrawList.Collect(engine, items);
        drawn = 0;
        Rect? scissor = null;
        foreach (var item in items)
        {
            float scale = item.canvas.scaleFactor;
            var clip = item.clip is { } c ? Scale(c, scale) : (Rect?)null;
            // Neighbours with the same scaled clip share one scissor; it is ended and begun again
            // only where the clip changes.
            if (clip != scissor)
            {
                if (scissor != null) Raylib.EndScissorMode();
                if (clip is { } s) Raylib.BeginScissorMode((int)s.x, (int)s.y, (int)MathF.Ceiling(s.width), (int)MathF.Ceiling(s.height));
                scissor = clip;
            }
            var color = item.color;
            if (color.a <= 0.001f) continue;
            switch (item.graphic)
            {
                case Text text: DrawText(text, item, scale, color); break;
                case UiImage image: DrawImage(image, item, scale, color); break;
                case RawImage raw: DrawRaw(raw, item, scale, color); break;
            }
            drawn++;
        }
        if (scissor != null) Raylib.EndScissorMode();
        DrawFocus(engine);
    }

    private void DrawImage(UiImage image, UiDrawItem item, float scale, UiColor color)
    {
        var tint = ToRaylib(color);
        var box = Scale(image.AspectRect(item.rect), scale);
        bool upsideDown = false;
        Texture2D? texture = image.sprite == null ? null : sprites.Get(image.sprite, out upsideDown);
        // A pie leaves here because its outline is no rectangle; every other image is drawn as the
        // part of its box that filledUv gives.
        if (image.type == ImageType.Filled && image.fillMethod == FillMethod.Radial360)
        {
            image.RadialAngles(out float start, out float end);
            DrawPie(box, start, end, texture, tint, upsideDown);
            return;
        }
        var uv = image.filledUv;
        // The box is cut by the same fractions as the texture, so a bar is cropped, not squeezed:
        // a uv width of 0.3 on a 200-pixel box draws 60 pixels from 30% of the picture.
        var part = new Rect(box.x + uv.x * box.width, box.y + uv.y * box.height, uv.width * box.width, uv.height * box.height);
        if (part.width <= 0 || part.height <= 0) return;
        float rotation = item.frame.rotation;
        if (texture is { } t)
        {
            var src = new Rectangle(uv.x * t.Width, uv.y * t.Height, uv.width * t.Width, uv.height * t.Height);
            // With a 64-pixel texture and the uv's top quarter, Y 0 and height 16 become Y 48 and
            // height -16.
            if (upsideDown) src = new Rectangle(src.X, t.Height - src.Y - src.Height, src.Width, -src.Height);
            DrawRotated(part, item, scale, rotation, (dst, origin) => Raylib.DrawTexturePro(t, src, dst, origin, rotation, tint));
        }
        else if (image.cornerRadius > 0 && MathF.Abs(rotation) < 0.01f)
        {
            float radius = image.cornerRadius * scale;
            // raylib wants the radius as a share of half the shorter side: 12 pixels on a 200 by
            // 48 box gives 24 / 48 = 0.5. The clamp stops at fully round ends.
            float roundness = Math.Clamp(2f * radius / MathF.Max(MathF.Min(part.width, part.height), 1f), 0f, 1f);
            Raylib.DrawRectangleRounded(new Rectangle(part.x, part.y, part.width, part.height), roundness, 8, tint);
        }
        else DrawRotated(part, item, scale, rotation, (dst, origin) => Raylib.DrawRectanglePro(dst, origin, rotation, tint));
    }

    /// <summary>Turns about the element's pivot, as the layout does.</summary>
    private static void DrawRotated(Rect part, UiDrawItem item, float scale, float rotation, Action<Rectangle, Vector2> draw)
    {
        if (MathF.Abs(rotation) < 0.01f) { draw(new Rectangle(part.x, part.y, part.width, part.height), Vector2.Zero); return; }
        var pivot = item.frame.pivotPosition * scale;
        // raylib puts the origin point at the target's X and Y, so a part at (100, 80) with its
        // pivot at (150, 100) needs origin (50, 20) to stay in place.
        var origin = pivot - new Vector2(part.x, part.y);
        draw(new Rectangle(pivot.X, pivot.Y, part.width, part.height), origin);
    }

    private static void DrawPie(Rect box, float start, float end, Texture2D? texture, Raylib_cs.Color tint, bool upsideDown)
    {
        var fan = RadialFill.Fan(box, start, end);
        // An empty box or zero sweep yields the centre alone; leaving here also keeps Vertex from
        // dividing by a zero width or height.
        if (fan.Count < 3) return;
        // Quads, like raylib's own textured shapes: beginning another mode would drop the texture.
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 1; i + 1 < fan.Count; i++)
        {
            // Counter-clockwise on screen (y down), the winding raylib's 2D batch keeps, whichever way the pie sweeps.
            var a = fan[0]; var b = fan[i]; var c = fan[i + 1];
            bool clockwise = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0;
            Vertex(box, a, upsideDown);
            Vertex(box, clockwise ? c : b, upsideDown);
            Vertex(box, clockwise ? b : c, upsideDown);
            Vertex(box, clockwise ? b : c, upsideDown); // a triangle is a quad with its last corner twice
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Rect box, Vector2 p, bool upsideDown)
    {
        float v = (p.Y - box.y) / box.height;
        Rlgl.TexCoord2f((p.X - box.x) / box.width, upsideDown ? 1f - v : v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static Rect Scale(Rect r, float s) => new(r.x * s, r.y * s, r.width * s, r.height * s);

    internal static Raylib_cs.Color ToRaylib(UiColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    /// <summary>
    /// Only the fonts are owned here; the cache belongs to whoever passed it in.
    /// </summary>
    public void Dispose() => fonts.Dispose();
}
