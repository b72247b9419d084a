using Farscope.Engine.UI;
using Raylib_cs;
using UiColor = Farscope.Engine.UI.Color;

namespace Farscope.Desktop.Ui;

/// <summary>Raw images: a texture as it is, a camera's render texture read the right way up.</summary>
internal sealed partial class CanvasRenderer
{
    private void DrawRaw(RawImage raw, UiDrawItem item, float scale, UiColor color)
    {
        if (raw.texture == null) return;
        var t = cache.Picture(raw.texture);
        var uv = raw.uvRect;
        var src = new Rectangle(uv.x * t.Width, uv.y * t.Height, uv.width * t.Width, uv.height * t.Height);
        // A render texture is stored upside down: read it from the bottom with a negative height.
        if (raw.texture is Farscope.Engine.Rendering.RenderTexture) src = new Rectangle(src.X, t.Height - src.Y - src.Height, src.Width, -src.Height);
        var box = Scale(item.rect, scale);
        var tint = ToRaylib(color);
        float rotation = item.frame.rotation;
        DrawRotated(box, item, scale, rotation, (dst, origin) => Raylib.DrawTexturePro(t, src, dst, origin, rotation, tint));
    }
}
