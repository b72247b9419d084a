using Farscope.Engine.UI;
using Farscope.Tests.Play.Levels;

namespace Farscope.Tests.Play;

/// <summary>Where a level's screen elements stand on the 1920x1080 canvas, to tell whether two cover each other.</summary>
internal static class ScreenRects
{
    public static Rect Of(LevelGame g, string name) => g.host.engine.Find(name)!.GetComponent<RectTransform>()!.rect;

    public static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;
}
