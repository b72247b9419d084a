using Farscope.Frontend;

namespace Farscope.Tests.Frontend;

/// <summary>The level-number chooser: the number is kept, and numbers 1 to 7 load their area's cut scene in the background.</summary>
public class LevelHandlerTests
{
    private static readonly string[] cutScenes = ["FarmCutScene", "MeadowCutScene", "HighlandsCutScene", "SnowCutScene"];

    [Theory]
    [InlineData(7, "FarmCutScene")]
    [InlineData(8, null)]
    [InlineData(1, "FarmCutScene")]
    [InlineData(2, "MeadowCutScene")]
    [InlineData(4, "HighlandsCutScene")]
    [InlineData(5, "SnowCutScene")]
    [InlineData(0, null)]
    public void Select_level_keeps_the_number_and_loads_only_an_areas_cut_scene(int level, string? expected)
    {
        var f = new LoaderFixture(cutScenes);
        f.handler.SelectLevel(level);
        Assert.Equal(level, f.host.store.GetInt(LevelHandler.LevelNumberKey, -99));
        f.host.Step(10);
        Assert.Equal(expected ?? LoaderFixture.Start, f.sceneName);
    }
}
