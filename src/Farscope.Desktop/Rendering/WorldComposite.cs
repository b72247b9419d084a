using System.Numerics;
using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>Lays a world picture over the whole window through the shader in use.</summary>
internal static class WorldComposite
{
    /// <summary>
    /// Draws <paramref name="world"/> (a render texture, stored upside down) over the window. The picture
    /// replaces what the screen held: no blending with an old frame where it is see-through.
    /// </summary>
    public static void Draw(Texture2D world, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var src = new Rectangle(0, 0, world.Width, -world.Height);
        Raylib.DrawTexturePro(world, src, new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
