/*
 * Checks how the set-up recovers when the entry it computes from the catalogue lies outside the
 * scene's layouts. The first two tests build a SetUpField with too few layouts and read the crash
 * report, the temporary group and the rig's calls. They differ in whether the level number itself
 * still names an entry. The last test starts from a valid field and runs the renumbering tool over
 * its layouts.
 */
using Farscope.Creatures;
using Farscope.Play;
using Farscope.Progress;
using static Farscope.Tests.Play.Levels.SetUpField;

namespace Farscope.Tests.Play.Levels;

/// <summary>A selection the scene has no layout for: the crash reporter's line, and the temporary group standing in.</summary>
public class LevelSetUpFailureTests
{
    [Fact]
    public void A_missing_layout_is_reported_with_its_line_and_the_entry_at_the_level_number_takes_the_temporary_group()
    {
        // Farm level 8 with tutorials is entry 9; the scene has 9 entries (0 to 8), so the fallback is entry 8.
        var f = new SetUpField(_ => Enumerable.Range(0, 9).Select(i => Layout($"L{i}", Selected_Mode.preyChase, 1, PredatorStatus.preyChase)).ToList(),
            hasTutorialLevel: true, l => l.levelSelected = 7);
        var report = Assert.Single(f.crashes.Reports);
        Assert.Equal("Mode: preyRescue Level: 8 LevelSelected in Script: 9 SceneName: Set-up Field", Assert.Single(report.context));
        Assert.IsType<ArgumentOutOfRangeException>(report.exception);
        // The selection stays at the out-of-range 9 although entry 8 is what gets patched, so the
        // two must not be taken for the same index.
        Assert.Equal(9, f.setUp.levelSelected);
        Assert.Same(f.temp, f.setUp.levelDatas[8].levels);
        Assert.True(f.temp.activeSelf);
        Assert.Equal("Temp Spawn", f.setUp.levelDatas[8].playerTransform!.name);
        Assert.Equal(new[] { "spawn Temp Spawn" }, f.rig.calls);
        // The entry's own predators keep their tags for the gun.
        Assert.Equal("0", f.setUp.levelDatas[8].predatorTransform[0].sceneObject.GetComponent<PredatorAi>()!.colliders[0].sceneObject.tag);
        // Entry 8 keeps its own kill count, the 1 given to Layout; only its group and spawn are
        // replaced.
        Assert.Equal(1, f.setUp.Kill_Required());
    }

    [Fact]
    public void When_even_the_level_number_names_no_entry_the_temporary_group_is_played_as_a_level_of_its_own()
    {
        // Index 5 is level number 6, and the one layout is entry 0, so neither the computed entry
        // nor the fallback exists.
        var f = new SetUpField(_ => [Layout("Only", Selected_Mode.preyChase, 1, PredatorStatus.preyChase)], catalogue: l => l.levelSelected = 5);
        Assert.Single(f.crashes.Reports);
        Assert.True(f.temp.activeSelf);
        // The lone layout asks for 1 kill, so 0 shows that its record is not the one answering.
        Assert.Equal(0, f.setUp.Kill_Required());
        Assert.Equal(new[] { "spawn Temp Spawn" }, f.rig.calls);
        Assert.False(f.setUp.levelDatas[0].levels!.activeSelf);
    }

    [Fact]
    public void Renumbering_labels_the_layouts_from_one_and_renames_the_second_group()
    {
        var f = new SetUpField(_ => Enumerable.Range(0, 3).Select(i => Layout($"Old {i}", Selected_Mode.preyChase, 1, PredatorStatus.preyChase)).ToList());
        var tool = new Farscope.Engine.Scenes.SceneObject("Tool").AddComponent<ObjectBuilderScript>(o => o.levelManagerGamePlay = f.setUp);
        tool.MakeLevelNumberingCorrect();
        Assert.Equal(new[] { "1", "2", "3" }, f.setUp.levelDatas.Select(l => l.levelNo));
        // Entry 1 alone takes the fixed name; entry 2 below keeps "Old 2", although both get new
        // labels.
        Assert.Equal(ObjectBuilderScript.SecondLayoutName, f.setUp.levelDatas[1].levels!.name);
        Assert.Equal("Old 2", f.setUp.levelDatas[2].levels!.name);
    }
}
