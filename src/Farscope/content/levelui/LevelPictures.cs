/*
 * Maps a picture number to one of four painted landscapes, repeating them when the numbers run
 * past the table.
 */
using Farscope.Engine.UI;

namespace Farscope.Content.LevelUi;

/// <summary>The pictures of levels on the pause and revive cards: the four landscapes, in turn.</summary>
public static class LevelPictures
{
    private static readonly (string scene, (byte, byte, byte) sky, (byte, byte, byte) hills, (byte, byte, byte) ground)[] landscapes =
    [
        (GameSceneList.FarmScene, (120, 175, 220), (96, 140, 70), (170, 150, 80)),
        (GameSceneList.MeadowScene, (140, 190, 230), (70, 130, 80), (110, 170, 70)),
        (GameSceneList.HighlandsScene, (150, 170, 200), (110, 110, 120), (120, 130, 80)),
        (GameSceneList.SnowScene, (185, 205, 230), (200, 210, 225), (240, 245, 250)),
    ];

    /// <summary>
    /// Index 5 gives 5 % 4 = 1, the meadow. The index must not be negative, as the remainder would
    /// be too and the lookup would throw.
    /// </summary>
    public static Sprite ForPicture(int index)
    {
        var l = landscapes[index % landscapes.Length];
        return LevelUiPictures.Landscape(l.scene, l.sky, l.hills, l.ground);
    }
}
