using Farscope.Creatures;
using Farscope.Play;
using Farscope.Progress;

namespace Farscope.Tests.Play.Levels;

/// <summary>
/// Levels of the catalogue played whole on the game test host, one of each play style: loaded by their
/// scene's name, stepped frame by frame, shot at the right moments, to the win and to each kind of loss.
/// </summary>
public class WholeLevelTests
{
    public static TheoryData<ModeSelected, int, Selected_Mode> OneOfEachStyle => new()
    {
        { ModeSelected.preyRescue, 0, Selected_Mode.preyChase },          // a coyote after Daisy the goat
        { ModeSelected.stampedeHunting, 0, Selected_Mode.predatorEscape }, // three coyotes, two to kill
        { ModeSelected.predatorAttack, 0, Selected_Mode.playerAttack },    // a coyote that comes for the player
        { ModeSelected.dinoEscape, 0, Selected_Mode.dinoEscape },          // a triceratops breaking out
        { ModeSelected.dinoAttack, 0, Selected_Mode.dinoAttack },          // a raptor that comes for the player
        { ModeSelected.precisionHunt, 1, Selected_Mode.precisionHunt },    // a coyote for a heart shot
    };

    [Theory]
    [MemberData(nameof(OneOfEachStyle))]
    public void Killing_the_required_predators_wins_and_loads_the_complete_scene(ModeSelected mode, int index, Selected_Mode style)
    {
        var g = new LevelGame(mode, index);
        Assert.Equal(style, g.setUp.selectedMode);
        if (style == Selected_Mode.preyChase)
        {
            // The intro: the coyote walks to its stand, the camera flies to it, it roars, and the chase is on.
            Assert.True(g.RunUntil(() => g.Predator(0).actions == PredatorAi.Actions.runToPrey, 60), "the chase never began");
            Assert.True(g.game.runAllPrey);
        }
        else g.RunUntil(() => false, 2);
        var (game, needed) = (g.game, g.setUp.Kill_Required());
        foreach (var p in g.predators.Take(needed))
            for (int shot = 0; shot < 2 && !p.isDead; shot++) g.Shoot(p, BodyPart.heart);

        bool won = g.RunUntil(() => g.won, 30);
        Assert.True(won, $"not won: {game.totalKill} of {needed} kills, {game.gameStatus}");
        Assert.Equal(needed, game.totalKill);
        Assert.False(game.isOver);
    }

    [Theory]
    [InlineData(ModeSelected.stampedeHunting, 0, 2)]  // three coyotes, two needed: the second escape loses
    [InlineData(ModeSelected.dinoEscape, 0, 1)]
    [InlineData(ModeSelected.precisionHunt, 1, 1)]    // a graze that does not kill sends it off to its spot
    public void Too_many_escapes_lose(ModeSelected mode, int index, int escapesToLose)
    {
        var g = new LevelGame(mode, index);
        if (g.setUp.Precision_Mode()) g.Shoot(g.Predator(0), BodyPart.other, damage: 1f);
        Assert.True(g.RunUntil(() => g.lost, 60), $"not lost: {g.game.predatorEscape} escapes");
        Assert.Equal(escapesToLose, g.game.predatorEscape);
        Assert.Equal(0f, g.host.engine.time.timeScale);
        Assert.Equal(g.host.data.levels.FailedReasonLong(), g.game.overDescription!.text);
    }

    [Fact]
    public void A_prey_run_down_loses_the_rescue()
    {
        var g = new LevelGame(ModeSelected.preyRescue, 0);
        var goat = g.Predator(0).prey!.sceneObject.GetComponent<PreyAi>()!;
        Assert.True(g.RunUntil(() => g.lost, 90), $"not lost: coyote {g.Predator(0).actions}, goat {goat.actions}");
        Assert.Equal(PreyAi.Actions.die, goat.actions);
        Assert.Equal(0, g.game.totalKill);
    }

    [Theory]
    [InlineData(ModeSelected.predatorAttack, 0)]
    [InlineData(ModeSelected.dinoAttack, 0)]
    public void A_predator_that_reaches_the_player_loses_the_level(ModeSelected mode, int index)
    {
        var g = new LevelGame(mode, index);
        var attacker = g.Predator(0);
        // The first shot only tells it where the player is.
        g.Shoot(attacker, BodyPart.other);
        Assert.True(attacker.attackAlert && !attacker.isDead);
        Assert.True(g.RunUntil(() => g.lost, 90), $"not lost: {attacker.actions} at {attacker.transform.position}");
        Assert.True(g.game.hasGameInAttackMode);
    }

    [Fact]
    public void Precision_kills_off_the_target_part_lose_once_they_pass_the_limit_and_the_predator_is_marked_to_stand_again()
    {
        var g = new LevelGame(ModeSelected.precisionHunt, 1);
        var coyote = g.Predator(0);
        g.Shoot(coyote, BodyPart.other);
        g.Shoot(coyote, BodyPart.other);
        Assert.True(coyote.isDead);
        Assert.True(g.RunUntil(() => g.lost, 10), "a kill off the heart did not lose");
        Assert.Equal(0, g.game.totalKill);
        Assert.True(coyote.reviveThisDeadPreadtor);
        Assert.True(g.crashes.Reports.Count == 0, string.Join("; ", g.crashes.Reports.Select(r => r.exception.Message)));
    }
}

/// <summary>Every level of the catalogue played to its win: its group builds, its predators can be shot and their kills counted.</summary>
public class EveryLevelTests
{
    public static TheoryData<ModeSelected> Modes => new(Enum.GetValues<ModeSelected>());

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_level_of_the_mode_plays_to_its_win(ModeSelected mode)
    {
        var levels = GameData.Load().levels;
        var failed = new List<string>();
        for (int i = 0; i < levels.LevelsOf(mode).Count; i++)
        {
            var g = new LevelGame(mode, i);
            var (game, setUp) = (g.game, g.setUp);
            // At once, so each level is won by its kills alone, before a fast flyer escapes and loses it.
            foreach (var p in g.predators.Take(setUp.Kill_Required()))
                for (int shot = 0; shot < 2 && !p.isDead; shot++) g.Shoot(p, TargetOf(g));
            if (!g.RunUntil(() => g.won, 20)) failed.Add($"{mode}[{i}]: {game.totalKill} of {setUp.Kill_Required()} kills, {game.gameStatus}");
        }
        Assert.Empty(failed);
    }

    // The part the level wants: a precision level names one, any vital part does elsewhere.
    private static BodyPart TargetOf(LevelGame g)
    {
        var levels = g.host.data.levels;
        return levels.GetHeartShot() ? BodyPart.heart : levels.GetLungsShot() ? BodyPart.lungs : BodyPart.head;
    }
}
