/*
 * Checks the authored game data: that the shipped set is valid, that each engine has a live set of
 * its own, and that the parser and validator name the exact place of a fault. GameData.Load gives
 * a separate set on each call, so a test can damage its copy without touching another's.
 * ShippedData.Check returns the faults as file and place, while ThrowIfInvalid turns them into a
 * GameDataException. The parsing tests go lower, feeding raw bytes to GameDataFiles.Parse.
 */
using System.Text;
using Farscope.Content;
using Farscope.Engine.Hosting;
using Farscope.Progress;

namespace Farscope.Tests.Content;

public class GameDataTests
{
    [Fact]
    public void Shipped_data_passes_the_validator()
    {
        var data = GameData.Load();
        Assert.Empty(ShippedData.Check(data));
        // These counts are exact, so adding or removing a level in one of these modes means
        // changing this line; the boss and gun counts below are only lower limits.
        Assert.Equal((22, 22, 22, 6, 6, 11), (data.levels.preyRescue.Count, data.levels.stampedeHunting.Count, data.levels.predatorAttack.Count,
            data.levels.dinoEscapes.Count, data.levels.dinoAttacks.Count, data.levels.precisionHunts.Count));
        Assert.True(data.levels.bossHunt.Count >= 6);
        Assert.True(data.sniperGuns.weaponData.Count >= 8);
        Assert.All(data.sniperGuns.weaponData, g => Assert.InRange(g.skins.Count, 3, 4));
        // Gun 0 must be usable from the start: in use and not locked.
        Assert.True(data.sniperGuns.isUsed(0) && !data.sniperGuns.IsLocked(0));
        Assert.Equal(new[] { true, true, true }, data.levels.precisionHunts.Take(3).Select(r => r.showInfraredTutorial));
    }

    [Fact]
    public void Each_engine_loads_its_own_live_set_once()
    {
        var first = new EngineHost();
        var data = GameData.shared;
        Assert.Same(data, GameData.shared);

        // Building a host makes its engine the current one on this thread, so GameData.shared now
        // answers for the second engine.
        var second = new EngineHost();
        var other = GameData.shared;
        Assert.NotSame(data.levels, other.levels);

        // Wearing a skin repaints the gun's material in its own run only.
        other.sniperSkins.SetMaterial(0, 1);
        // GameData.shared follows the current engine; without this switch it would still return
        // the second set.
        first.engine.MakeCurrent();
        Assert.Same(data, GameData.shared);
        Assert.Equal("", data.sniperSkins.weapons[0].material!.mainTexture);
        Assert.Equal(other.sniperSkins.weapons[0].skins[1].gunTexture, other.sniperSkins.weapons[0].material!.mainTexture);
    }

    [Fact]
    public void Entries_naming_a_material_share_the_one_instance_of_their_set()
    {
        var data = GameData.Load();
        // Entries are compared by reference with the set's own material of that name, so a repaint
        // made through one entry is seen by whoever else holds that material. The last assertion
        // shows the sharing stops at the set.
        foreach (var entry in data.sniperSkins.weapons.Concat(data.otherGunSkins.weapons))
            Assert.Same(data.materials.Named(entry.material!.name), entry.material);
        Assert.NotSame(data.sniperSkins.weapons[0].material, GameData.Load().sniperSkins.weapons[0].material);
    }

    [Fact]
    public void A_host_hands_in_the_set_it_read_and_cannot_swap_it_later()
    {
        var host = new EngineHost();
        var data = GameData.Load();
        GameData.Use(host.engine, data);
        // Handing in the same set again is accepted; only a different one throws, because code may
        // already hold references to the first.
        GameData.Use(host.engine, data);
        Assert.Same(data, GameData.shared);
        Assert.Throws<InvalidOperationException>(() => GameData.Use(host.engine, GameData.Load()));
    }

    [Fact]
    public void Rewards_and_required_guns_rise_through_each_list()
    {
        var levels = GameData.Load().levels;
        foreach (var mode in new[] { ModeSelected.preyRescue, ModeSelected.stampedeHunting, ModeSelected.predatorAttack, ModeSelected.dinoEscape, ModeSelected.dinoAttack, ModeSelected.precisionHunt })
        {
            var list = levels.LevelsOf(mode);
            for (int i = 1; i < list.Count; i++)
            {
                // Rewards must rise strictly, while neighbouring levels may ask for the same gun.
                // Boss hunts are not in the list of modes checked.
                Assert.True(list[i].reward > list[i - 1].reward, $"{mode} {i} reward");
                Assert.True(list[i].requiredGun >= list[i - 1].requiredGun, $"{mode} {i} gun");
            }
        }
    }

    [Fact]
    public void Validator_names_each_broken_invariant()
    {
        var data = GameData.Load();
        // Taking the last of 22 levels breaks two rules at once: the list's count, and
        // openNextLevel of entry 20, now the last.
        data.levels.preyRescue.RemoveAt(21);
        data.levels.stampedeHunting[3].requiredGun = 8;
        data.levels.predatorAttack[2].cutSceneName = "SnowCutScene";
        data.levels.predatorAttack[4].gameSceneName = "MoonScene";
        data.levels.precisionHunts[1].levelNumber = data.levels.precisionHunts[0].levelNumber;
        // Together with the line above, this gives two entries the same scene and the same number;
        // the fault is reported at the later one, index 1.
        data.levels.precisionHunts[0].gameSceneName = data.levels.precisionHunts[1].gameSceneName;
        data.levels.dinoEscapes[5].isLocked = true;
        data.levels.dinoAttacks[0].openNextLevel = 6;
        data.levels.bossHunt[0].requiredLevels = 0;
        data.levels.bossHunt[1].requiredLevels = 99;
        data.levels.preyRescue[0].bossLevelNumber = 7;
        // Gun 0 is already in use, so this makes two used guns, reported once for the list and
        // once for entry 1.
        data.sniperGuns.weaponData[1].isUsed = true;
        data.otherGuns.weaponType = WeaponType.sniper;
        data.sniperSkins.weapons[2].skins.RemoveAt(0);
        data.otherGunSkins.weapons.RemoveAt(1);

        var places = ShippedData.Check(data).Select(p => p.file + " " + p.place).ToList();

        // The order matters as well as the content, since the sequences are compared item by item.
        // bossHunt[3].openNextLevel is listed though no edit touches that entry: it follows from
        // the other edits, as the untouched data has no faults. Places ending in achievedLevels
        // are filtered out before comparing.
        Assert.Equal(new[]
        {
            "levels.json preyRescue", "levels.json preyRescue[0].bossLevelNumber", "levels.json preyRescue[20].openNextLevel", "levels.json stampedeHunting[3].requiredGun",
            "levels.json predatorAttack[2].cutSceneName", "levels.json predatorAttack[4].gameSceneName",
            "levels.json dinoEscapes[5].isLocked", "levels.json dinoAttacks[0].openNextLevel",
            "levels.json precisionHunts[1].levelNumber", "levels.json bossHunt[3].openNextLevel", "levels.json bossHunt[0].requiredLevels",
            "levels.json bossHunt[1].requiredLevels",
            "sniper_guns.json weaponData", "sniper_guns.json weaponData[1]",
            "other_guns.json weaponType", "sniper_skins.json weapons[2].skins", "other_gun_skins.json weapons",
            // The levels moved away or removed leave their layouts without a level.
            "FarmScene levels row 19", "FarmScene levels row 22", "SnowScene levels row 2",
        }, places.Where(p => !p.EndsWith("achievedLevels", StringComparison.Ordinal)));
        Assert.Throws<GameDataException>(() => ShippedData.ThrowIfInvalid(data));
    }

    [Theory]
    [InlineData("{\"preyRescue\": [{\"reward\": \"lots\"}]}", "levels.json: line 1, byte 34 ($.preyRescue[0].reward)")]
    [InlineData("{\n  \"preyRescue\": [],\n  \"bonusLevels\": 3\n}", "levels.json: line 3")]
    [InlineData("{\"modeSelected\": \"moonHunt\"}", "levels.json: line 1")]
    [InlineData("{\"preyRescue\": null}", "levels.json: line 1")]
    [InlineData("{\"preyRescue\": [", "levels.json: line 1")]
    [InlineData("null", "levels.json: line 1")]
    public void A_malformed_data_file_names_the_file_and_the_place(string json, string expectedStart)
    {
        var e = Assert.Throws<GameDataException>(() => GameDataFiles.Parse(GameDataFiles.Levels, Encoding.UTF8.GetBytes(json), GameDataFiles.levelsType));
        Assert.StartsWith(expectedStart, e.Message);
    }

    /// <summary>
    /// The place is the full path with the list index, so a repeat inside the first level reads
    /// $.preyRescue[0].reward. Here the whole message must match.
    /// </summary>
    [Theory]
    [InlineData("{\"preyRescue\": [], \"preyRescue\": []}", "levels.json: $.preyRescue: the member appears twice")]
    [InlineData("{\"preyRescue\": [{\"reward\": 1, \"reward\": 2}]}", "levels.json: $.preyRescue[0].reward: the member appears twice")]
    public void A_member_given_twice_is_refused_with_its_place(string json, string expected)
    {
        var e = Assert.Throws<GameDataException>(() => GameDataFiles.Parse(GameDataFiles.Levels, Encoding.UTF8.GetBytes(json), GameDataFiles.levelsType));
        Assert.Equal(expected, e.Message);
    }

    // Editors on Windows start UTF-8 files with a byte-order mark; JSON readers may skip it, and ours does.
    [Fact]
    public void A_byte_order_mark_before_the_text_is_skipped()
    {
        byte[] shipped = GameDataFiles.ReadShipped(GameDataFiles.SniperGuns);
        var marked = GameDataFiles.Parse(GameDataFiles.SniperGuns, [0xEF, 0xBB, 0xBF, .. shipped], GameDataFiles.gunsType);
        // An equal gun count shows that the text after the mark was read as usual.
        Assert.Equal(GameData.Load().sniperGuns.weaponData.Count, marked.weaponData.Count);
    }

    [Fact]
    public void A_blank_level_name_is_refused()
    {
        var data = GameData.Load();
        // A single space counts as blank, so a test for an empty string alone would not be enough.
        data.levels.preyRescue[3].levelName = " ";
        Assert.Equal(new[] { "levels.json preyRescue[3].levelName" }, ShippedData.Check(data).Select(p => p.file + " " + p.place));
    }

    [Fact]
    public void An_empty_gun_list_is_one_line_naming_the_real_cause()
    {
        var data = GameData.Load();
        data.sniperGuns.weaponData.Clear();
        data.sniperSkins.weapons.Clear();
        var e = Assert.Throws<GameDataException>(() => ShippedData.ThrowIfInvalid(data));
        // Matching the whole message proves that no follow-on fault is added, although a list
        // without guns also has no gun in use.
        Assert.Equal("The game data is invalid: sniper_guns.json: weaponData: has no guns", e.Message);
    }
}
