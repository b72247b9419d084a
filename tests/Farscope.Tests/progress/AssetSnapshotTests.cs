/*
 * Covers turning data assets into JSON, wrapping that text in the snapshot file encoding, and
 * writing it back over a live asset. Tests load a fresh GameData, call AssetSnapshot.Overwrite on
 * one of its assets and compare fields or the error text. Overwrite behaves as a merge that either
 * applies the whole text or throws and leaves the asset as it was.
 */
using Farscope.Content;
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class AssetSnapshotTests
{
    [Fact]
    public void Every_asset_comes_back_with_the_same_field_values()
    {
        var source = GameData.Load();
        // These edits make the source differ from a freshly loaded target, so an Overwrite that
        // did nothing would fail the comparison.
        source.levels.totalCoins = 1234;
        source.levels.modeSelected = ModeSelected.dinoAttack;
        source.levels.bossHunt[2].achievedLevels = 3;
        source.sniperGuns.weaponData[3].skins[1].isLocked = false;
        var target = GameData.Load();

        for (int i = 0; i < source.assets.Count; i++)
        {
            // The text passes through the binary encoding as well, so a loss in either layer shows
            // up. The name is there for error messages.
            string text = SnapshotFile.Decode(SnapshotFile.Encode(AssetSnapshot.ToJson(source.assets[i])), $"Farscope_{i}.pso");
            AssetSnapshot.Overwrite(target.assets[i], text, $"Farscope_{i}.pso");
            // Comparing the JSON of both sides covers each serialised field without listing them
            // here.
            Assert.Equal(AssetSnapshot.ToJson(source.assets[i]), AssetSnapshot.ToJson(target.assets[i]));
        }
        Assert.Equal((1234, ModeSelected.dinoAttack, 3), (target.levels.totalCoins, target.levels.modeSelected, target.levels.bossHunt[2].achievedLevels));
        // A material read back joins the target's own set by name, not the source's.
        var material = target.sniperSkins.weapons[1].material!;
        Assert.Same(target.materials.Named(material.name), material);
        Assert.NotSame(source.sniperSkins.weapons[1].material, material);
    }

    [Fact]
    public void Members_absent_from_the_text_leave_their_fields()
    {
        var levels = GameData.Load().levels;
        levels.totalCoins = 40;
        AssetSnapshot.Overwrite(levels, "{\"showAds\":false,\"levelSelected\":7}", "Farscope_0.pso");
        // 40 and the 22 prey levels were not in the text and survive; false and 7 came from it.
        Assert.Equal((40, false, 7, 22), (levels.totalCoins, levels.showAds, levels.levelSelected, levels.preyRescue.Count));
    }

    /// <summary>
    /// Most cases put a valid showAds first, so the later check that it is still true proves that
    /// nothing before the error was applied. In the trailing comma case the closing brace is the
    /// 18th byte, counting from one.
    /// </summary>
    [Theory]
    [InlineData("{\"showAds\":false,\"bonus\":1}", "$.bonus: LevelsData has no such field")]
    [InlineData("{\"showAds\":false,\"preyRescue\":null}", "$.preyRescue: the field cannot be null")]
    [InlineData("{\"showAds\":false,\"showAds\":false}", "$.showAds: the member appears twice")]
    [InlineData("{\"showAds\":false,\"totalCoins\":\"many\"}", "$.totalCoins: The JSON value could not be converted")]
    [InlineData("{\"showAds\":false,\"preyRescue\":[{\"$type\":\"x\"}]}", "$")]
    [InlineData("[1]", "$: expected an object")]
    [InlineData("{\"showAds\":false,}", "$ (byte 18):")]
    [InlineData("{\"preyRescue\":[{\"levelName\":\"a\",\"levelName\":\"b\"}]}", "$.preyRescue[0].levelName: the member appears twice")]
    public void A_text_that_does_not_fit_the_asset_is_rejected_and_changes_nothing(string json, string expected)
    {
        var levels = GameData.Load().levels;
        var e = Assert.Throws<SnapshotFormatException>(() => AssetSnapshot.Overwrite(levels, json, "Farscope_0.pso"));
        // The prefix is fixed as file name then JSON path; the parser's own wording after it is
        // left open.
        Assert.StartsWith("Farscope_0.pso: " + expected, e.Message);
        Assert.True(levels.showAds);
        Assert.Equal(22, levels.preyRescue.Count);
    }

    [Fact]
    public void A_wrong_value_deep_in_a_list_is_placed_from_the_top_and_said_once()
    {
        var guns = GameData.Load().sniperGuns;
        var e = Assert.Throws<SnapshotFormatException>(() =>
            AssetSnapshot.Overwrite(guns, "{\"weaponData\":[{\"bulletCapacity\":\"lots\"}]}", "Farscope_1.pso"));
        // The full message is compared, so a path or file name repeated while the error passes up
        // through nested values would fail.
        Assert.Equal("Farscope_1.pso: $.weaponData[0].bulletCapacity: The JSON value could not be converted to System.Int32.", e.Message);
    }
}
