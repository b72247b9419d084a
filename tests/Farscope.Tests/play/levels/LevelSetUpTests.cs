/*
 * Checks LevelManagerGamePlay against the hand-made layouts of SetUpField. Building a field wakes
 * the set-up, which picks its level; a test then changes predator flags or calls the set-up, and
 * reads back its answers, the rig's recorded calls or the look control. Predators are addressed by
 * their index in the layout, which is also the number given to InteractionWithPlayer and
 * SetLastPredatorEscape. Tests that look at revive calls clear the rig's record first, because
 * waking has already logged a spawn.
 */
using System.Numerics;
using Farscope.Creatures;
using Farscope.Play;
using Farscope.Progress;
using static Farscope.Tests.Play.Levels.SetUpField;

namespace Farscope.Tests.Play.Levels;

/// <summary>The level set-up over hand-made layouts: which one it picks, what it answers, and where a revived player looks.</summary>
public class LevelSetUpTests
{
    /// <summary>
    /// The entry's index is part of its name, so the recorded spawn tells which entry was played:
    /// entry 4 gives "spawn L4 Spawn".
    /// </summary>
    private static List<LevelData> Numbered(int count) =>
        Enumerable.Range(0, count).Select(i => Layout($"L{i}", Selected_Mode.preyChase, 1, PredatorStatus.preyChase)).ToList();

    /// <summary>
    /// In a scene with tutorials, entries 0 and 1 are the two tutorials, so preyRescue number 2
    /// lands on entry 2 + 2 = 4. The 25 layouts are enough for the highest entry expected here, 22.
    /// </summary>
    [Theory]
    // hasTutorialLevel, mode, index (its level number in the farm), showTutorial, showTutorialPrecision, entry played
    [InlineData(false, ModeSelected.preyRescue, 2, false, false, 2)]   // level 3 without tutorials: entry 2
    [InlineData(true, ModeSelected.preyRescue, 2, false, false, 4)]    // with them: entry 4
    [InlineData(true, ModeSelected.preyRescue, 7, true, false, 0)]     // the first-run tutorial whatever the number
    [InlineData(true, ModeSelected.precisionHunt, 1, false, true, 1)]  // the precision tutorial
    [InlineData(true, ModeSelected.precisionHunt, 1, true, false, 22)] // the prey tutorial is not for precision: level 21 + 1
    [InlineData(false, ModeSelected.preyRescue, 7, true, false, 7)]    // a scene without tutorials plays the number
    public void The_level_played_follows_the_catalogue_number_and_the_tutorials(bool tutorials, ModeSelected mode, int index, bool prey, bool precision, int entry)
    {
        // The selection has to be made in this callback, which runs before the scene is built;
        // once the constructor returns, the level is already picked.
        var f = new SetUpField(_ => Numbered(25), tutorials, l => { l.modeSelected = mode; l.levelSelected = index; l.showTutorial = prey; l.showTutorialPrecision = precision; });
        Assert.Equal(entry, f.setUp.levelSelected);
        // The static pick, asked directly with the same catalogue, must agree with what the woken
        // set-up chose.
        Assert.Equal(entry, LevelManagerGamePlay.PickLevel(f.levels, tutorials));
        Assert.True(f.setUp.levelDatas[entry].levels!.activeSelf);
        // Layout leaves its groups switched off, so exactly one active group means the set-up
        // turned on the picked one and no other.
        Assert.Single(f.setUp.levelDatas, l => l.levels!.activeSelf);
        Assert.Equal(new[] { $"spawn L{entry} Spawn" }, f.rig.calls);
        Assert.Same(f.Predator(0), f.setUp.predatorAi);
    }

    [Fact]
    public void The_set_up_answers_for_its_level_and_is_registered_for_the_controller_and_the_predators()
    {
        var f = new SetUpField(_ => [Layout("Escape", Selected_Mode.predatorEscape, 2, PredatorStatus.escape, PredatorStatus.escape, PredatorStatus.escape)]);
        var s = f.setUp;
        Assert.Same(s, Seams.Find<ILevelRules>());
        Assert.Same(s, Seams.Find<ILevelPredators>());
        // Three predators with two kills required leave one to spare, hence a limit of 1 for
        // escapes and for lost kills alike.
        Assert.Equal((2, 1, 1), (s.Kill_Required(), s.Escape_Limit(), s.Killed_Limit()));
        // Layout sets neither the tag nor predatorNumber, so these values are given while the
        // scene wakes. Both follow the predator's place in the layout, the tag as text on the hit
        // collider's object.
        Assert.Equal(new[] { "0", "1", "2" }, Enumerable.Range(0, 3).Select(i => f.Predator(i).colliders[0].sceneObject.tag));
        Assert.Equal(new[] { 0, 1, 2 }, Enumerable.Range(0, 3).Select(i => f.Predator(i).predatorNumber));
        f.Predator(1).isDead = true;
        Assert.Equal(1, s.Total_Killed_Predators());
        // With 1 dead and 0 escaped, only 2 is still in play, so its pivot is the one to expect.
        f.Predator(0).isEscape = true;
        Assert.Same(f.Predator(2).pivot, s.GetActivePredator());
        Assert.Null(s.predatorAi);
        Assert.False(s.Precision_Mode() || s.PreyChase_Mode());
        // The lookups come after a stepped frame, so the destruction has had a frame to take
        // effect.
        f.game.host.engine.Destroy(s.sceneObject);
        f.game.StepFrames();
        Assert.Null(Seams.Find<ILevelRules>());
        Assert.Null(Seams.Find<ILevelPredators>());
    }

    [Fact]
    public void The_widest_view_is_never_below_30_degrees_and_the_record_keeps_the_raised_value()
    {
        var f = new SetUpField(_ => [Layout("Narrow", Selected_Mode.precisionHunt, 1, PredatorStatus.escapeToLocation)]);
        f.setUp.levelDatas[0].maxFieldOfView = 20f;
        Assert.Equal(30f, f.setUp.Get_Max_FieldOfView());
        // Reading the limit has a side effect: 20 is raised to 30 in the level's own record, while
        // the 45 set below comes back as it is.
        Assert.Equal(30f, f.setUp.levelDatas[0].maxFieldOfView);
        f.setUp.levelDatas[0].maxFieldOfView = 45f;
        Assert.Equal(45f, f.setUp.Get_Max_FieldOfView());
    }

    /// <summary>
    /// The limit is the number of predators in escapeToLocation, less one: none gives -1, then one,
    /// two and three give 0, 1 and 2. The roles change after the set-up woke, so a count cached at
    /// wake would fail here.
    /// </summary>
    [Fact]
    public void A_precision_levels_escape_limit_counts_the_predators_running_for_their_spot_at_each_call()
    {
        var f = new SetUpField(_ => [Layout("Precision", Selected_Mode.precisionHunt, 1, PredatorStatus.justWalk, PredatorStatus.justWalk, PredatorStatus.justWalk)]);
        Assert.Equal(-1, f.setUp.Escape_Limit());
        for (int i = 0; i < 3; i++)
        {
            f.Predator(i).predatorStatus = PredatorStatus.escapeToLocation;
            Assert.Equal(i, f.setUp.Escape_Limit());
        }
        // Three predators less the one required kill.
        Assert.Equal(2, f.setUp.Killed_Limit());
    }

    [Fact]
    public void Only_the_first_strike_and_the_first_escape_since_a_revive_are_remembered()
    {
        var f = new SetUpField(_ => [Layout("Attack", Selected_Mode.playerAttack, 3, PredatorStatus.attack, PredatorStatus.attack, PredatorStatus.attack)]);
        // Predator 2 strikes before 0, and 1 escapes before 0, so the remembered ones differ from
        // the lowest index and a pick by order in the layout would fail.
        f.setUp.InteractionWithPlayer(2);
        f.setUp.InteractionWithPlayer(0);
        f.setUp.SetLastPredatorEscape(1);
        f.setUp.SetLastPredatorEscape(0);
        Assert.Equal(new[] { false, false, true }, Enumerable.Range(0, 3).Select(i => f.Predator(i).lastInteractedWithPlayer));
        Assert.Equal(new[] { false, true, false }, Enumerable.Range(0, 3).Select(i => f.Predator(i).lastInteractedEscape));
        f.setUp.selectedMode = Selected_Mode.playerAttack;
        f.setUp.Set_Player_Revival_Pos();
        // Predator 0's strike was ignored above; that it is accepted now shows the revive cleared
        // the memory.
        f.setUp.InteractionWithPlayer(0);
        Assert.True(f.Predator(0).lastInteractedWithPlayer);
    }

    /// <summary>
    /// The three predators stand in different states, so the one faced shows which rule the style
    /// follows: the escaped one for the chase and escape styles, the one that struck for the rest.
    /// </summary>
    [Theory]
    // style, the predator the revived player faces (-1: not moved), how he comes back, the look control told to pick its target
    [InlineData(Selected_Mode.preyChase, 1, "static", false)]
    [InlineData(Selected_Mode.predatorEscape, 1, "static", true)]
    [InlineData(Selected_Mode.dinoEscape, 1, "static", true)]
    [InlineData(Selected_Mode.playerAttack, 2, "static", false)]
    [InlineData(Selected_Mode.dinoAttack, 2, "static", false)]
    [InlineData(Selected_Mode.adventure, 2, "moving", false)]
    [InlineData(Selected_Mode.precisionHunt, 2, "static", false)]
    public void A_revived_player_faces_the_predator_the_play_style_names(Selected_Mode style, int faced, string how, bool autoTarget)
    {
        // Predator 0 is dead, 1 escaped, 2 struck the player.
        var f = new SetUpField(_ => [Layout("Revive", style, 3, PredatorStatus.escape, PredatorStatus.escape, PredatorStatus.attack)]);
        f.Predator(0).isDead = true;
        f.setUp.SetLastPredatorEscape(1);
        f.setUp.InteractionWithPlayer(2);
        f.rig.calls.Clear();

        f.setUp.Set_Player_Revival_Pos();

        // The lists are compared in order: the player is placed first, then the aim is reset, and
        // only then may the look control pick its target.
        var expected = new List<string> { how == "static" ? "static Revive Spawn" : "moving", "reset aim" };
        if (autoTarget) expected.Add("auto target");
        Assert.Equal(expected, f.rig.calls);
        var forward = Vector3.Transform(Vector3.UnitZ, f.rig.lastLook);
        var toFaced = Vector3.Normalize(f.Predator(faced).revivePosition - f.rig.transform.position);
        // The predators stand at x 0, 10 and 20 with z 50, so seen from the origin neighbours are
        // over 10 degrees apart, a dot product of about 0.98. The 0.999 bound allows under 3
        // degrees and cannot mistake one for another.
        Assert.True(Vector3.Dot(forward, toFaced) > 0.999f, $"faces {forward}, not predator {faced}");
        Assert.False(f.Predator(faced).lastInteractedWithPlayer && f.Predator(faced).lastInteractedEscape);
    }

    /// <summary>
    /// With neither a strike nor an escape remembered there is no predator to turn to, so the rig
    /// gets no call at all, not even the aim reset.
    /// </summary>
    [Fact]
    public void A_precision_revive_with_no_strike_and_no_escape_leaves_the_player_where_he_is()
    {
        var f = new SetUpField(_ => [Layout("Precision", Selected_Mode.precisionHunt, 1, PredatorStatus.escapeToLocation, PredatorStatus.escapeToLocation)]);
        f.rig.calls.Clear();
        f.setUp.Set_Player_Revival_Pos();
        Assert.Empty(f.rig.calls);
    }

    /// <summary>
    /// Both fields select the same catalogue level, which asks for the heart. Only
    /// showTutorialPrecision differs, so the lungs can come only from the tutorial. The tuples read
    /// heart, lungs, head.
    /// </summary>
    [Fact]
    public void Body_part_targets_come_from_the_catalogue_except_in_the_precision_tutorial_which_teaches_the_lungs()
    {
        var heartOnly = new SetUpField(_ => Numbered(25), hasTutorialLevel: true, l => { l.modeSelected = ModeSelected.precisionHunt; l.levelSelected = 1; });
        Assert.Equal((true, false, false), heartOnly.Predator(0).sceneObject.GetComponent<RecordingHealth>()!.targets);
        var tutorial = new SetUpField(_ => Numbered(25), hasTutorialLevel: true, l => { l.modeSelected = ModeSelected.precisionHunt; l.levelSelected = 1; l.showTutorialPrecision = true; });
        Assert.Equal((false, true, false), tutorial.Predator(0).sceneObject.GetComponent<RecordingHealth>()!.targets);
    }

    [Fact]
    public void The_tutorial_lock_holds_the_look_and_turns_the_player_to_the_camera_angle()
    {
        var f = new SetUpField(_ => Numbered(1));
        var angle = new Farscope.Engine.Scenes.SceneObject("Angle").transform;
        angle.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        // Assigned after the set-up woke, so LockPosition has to read it when called. The turn of
        // 1 radian differs from the player's starting rotation, so a lock that did not turn him
        // would fail.
        f.setUp.cameraAngle = angle;
        f.setUp.LockPosition();
        Assert.True(f.look.lockRotation);
        Assert.Equal(angle.rotation, f.rig.transform.rotation);
        f.setUp.UnLockPosition();
        Assert.False(f.look.lockRotation);
    }
}
