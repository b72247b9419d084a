using System.Numerics;

namespace Farscope.Engine.Hosting;

/// <summary>
/// Points written for the 1920x1080 reference screen, placed on a screen of any size: each axis scales
/// on its own, so (960, 540) is always the centre and (1920, 1080) the bottom-right corner.
/// </summary>
public static class ReferenceScreen
{
    public const float Width = 1920f, Height = 1080f;

    public static Vector2 ToScreen(Vector2 reference, int screenWidth, int screenHeight) =>
        new(reference.X * screenWidth / Width, reference.Y * screenHeight / Height);

    public static bool Contains(Vector2 reference) => reference.X is >= 0 and <= Width && reference.Y is >= 0 and <= Height;
}
