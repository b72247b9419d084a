using Farscope.Engine.UI;
using static Farscope.Content.LevelUi.LevelUiPictures;

namespace Farscope.Content.CutScene;

/// <summary>The cut scene's own pictures, drawn in code like the level screens'.</summary>
public static class CutScenePictures
{
    public const string Play = "cutscene.play";

    /// <summary>A video's play badge: a disc with a triangle pointing right cut out of it.</summary>
    public static Sprite PlaySprite => Get(Play, 96, (x, y) =>
    {
        float disc = 0.95f - MathF.Sqrt(x * x + y * y);
        float triangle = MathF.Min(x + 0.28f, (0.5f - x) * 0.5f - MathF.Abs(y) * 0.87f);
        return Edge(MathF.Min(disc, -triangle));
    });
}
