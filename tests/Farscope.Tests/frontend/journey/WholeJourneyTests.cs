/*
 * Drives a JourneyRun through a fixed table of steps and compares the whole store before and after
 * each one. The steps depend on their order: each begins in the scene, and with the coins and
 * unlocked levels, that the one before it left. Walk plays a step, checks the scene reached, the
 * exact set of changed keys and the kills logged, then takes the new store as the baseline for the
 * next. One test walks straight through and can write the input script from its recording; the
 * other relaunches after every step on the same store.
 */
using Farscope.Content;
using Farscope.Content.Menu;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Frontend.Journey;

/// <summary>
/// A newcomer's first hour by pointer presses alone, from the first launch to the second Stampede level's
/// cut scene, with the store checked after every step; and the same journey quit and launched again after
/// every step, which must take up where it stopped.
/// </summary>
public class WholeJourneyTests
{
    /// <summary>
    /// ScoutCarbine is the gun's index in the store keys. The Gun1Skin keys in the table spell that
    /// 1 out, so the two must change together.
    /// </summary>
    private const int ScoutCarbine = 1, CarbinePrice = 1500;

    // What a step leaves in the store: a value, or null for a key that must change (the coins, checked on their own);
    // and the kills it adds to the hunter's log, whose own keys (best distances, shots) move with the player's aim.
    private sealed record Step(string name, Action<JourneyRun> play, string scene, Dictionary<string, int?> changes, string? resumeScene = null, int kills = 0);

    /// <summary>
    /// A key listed twice in one step throws here, while the table is being built, before any step
    /// is played.
    /// </summary>
    private static Dictionary<string, int?> Keys(params (string key, int? value)[] keys) => keys.ToDictionary(k => k.key, k => k.value);

    // The kills are what each level asks for: the lesson's coyote, one and two in the first rescues, 2 of the 3 coyotes of Stampede 1.
    private static readonly Step[] steps =
    [
        new("first launch", _ => { }, GameSceneList.FarmScene, Keys(
            (ProgressKeys.LowEndDevice, 0), (ProgressKeys.ShowTutorial, 1), (ProgressKeys.ShowTutorialSafari, 1), (ProgressKeys.ShowTutorialContract, 1),
            (ProgressKeys.ShowTutorialDinoEscape, 1), (ProgressKeys.ShowTutorialDinoAttack, 1), (ProgressKeys.ShowTutorialPrecision, 1))),
        new("the tutorial won, then NEXT", run =>
        {
            run.PlayTutorial().WaitForCompletePanel();
            var complete = run.complete;
            Assert.Equal(("0", "EMERGING STAR"), (complete.completeCoins!.text, complete.trophyName!.text));
            Assert.Equal(0, run.host.data.levels.totalCoins);
            // The -1 default tells a missing key from a stored 0.
            Assert.Equal(0, run.store.GetInt(ProgressKeys.ShowTutorial, -1));
            // The lesson's own index, not one more.
            Assert.Equal("Complete:preyRescue:0", Assert.Single(run.Progression()));
            run.Next();
        }, GameSceneList.FarmCutScene, Keys((ProgressKeys.ShowTutorial, 0)), kills: 1),
        new("Prey Rescue level 1 won with the needle, then NEXT", run => run.Hunt().WinLevel().SpinAndWatch().Next(), GameSceneList.FarmCutScene, Keys(
            (ProgressKeys.Coins, null), (Rescue(0, ProgressKeys.IsCompleted), 1), (Rescue(1, ProgressKeys.IsLocked), 0),
            (ProgressKeys.LevelSelected, 1), (ProgressKeys.ModeSelected, (int)ModeSelected.preyRescue), (Boss(0), 1)), kills: 1),
        new("Prey Rescue level 2 won with the needle", run => run.Hunt().WinLevel().SpinAndWatch(), GameSceneList.GameCompleteScene, Keys(
            (ProgressKeys.Coins, null), (Rescue(1, ProgressKeys.IsCompleted), 1), (Rescue(2, ProgressKeys.IsLocked), 0),
            (ProgressKeys.LevelSelected, 2), (Boss(0), 2), (Gate(ModeSelected.stampedeHunting), 0)),
            resumeScene: GameSceneList.FarmCutScene, kills: 2),
        new("home, Stampede, the Scout Carbine bought, BEGIN", run =>
        {
            run.Home().TapAt(MainMenuUi.ScreenPointOf(MainMenuUi.Play)).TapAt(ModeMenuUi.ScreenPointOfCard(1)).TapAt(LevelListsUi.HuntPoint);
            int coins = run.host.data.levels.totalCoins;
            // Coins less the needle's payments must fall short of 1500, which proves that the
            // spins made the carbine affordable. The needlePaid count lives on the JourneyRun, so
            // it survives a restart.
            Assert.True(coins - run.needlePaid < CarbinePrice, $"{coins} coins, {run.needlePaid} of them from the needle: the carbine was in reach without it");
            // BeginPoint is pressed twice: the coin check after the first press shows the carbine
            // paid for, and the second press leaves the shop for the cut scene.
            run.Tap(GunShopUi.NextGunOffset).TapAt(GunShopUi.BeginPoint);
            Assert.Equal(coins - CarbinePrice, run.host.data.levels.totalCoins);
            run.TapAt(GunShopUi.BeginPoint).WaitForScene(GameSceneList.MeadowCutScene);
        }, GameSceneList.MeadowCutScene, Keys(
            [(ProgressKeys.Coins, null), (ProgressKeys.LevelSelected, 0), (ProgressKeys.ModeSelected, (int)ModeSelected.stampedeHunting),
            (Gun(ScoutCarbine, "isLocked"), 0), .. Enumerable.Range(0, 8).Select(g => (Gun(g, "isUsed"), (int?)(g == ScoutCarbine ? 1 : 0))),
            .. Enumerable.Range(0, 3).SelectMany(s => new[] { ($"Gun1Skin{s}isLocked", (int?)(s == 0 ? 0 : 1)), ($"Gun1Skin{s}isUsed", s == 0 ? 1 : 0) }),
            (ProgressKeys.ShowTutorialSafari, 0)])),
        new("Stampede level 1 won with the needle, then NEXT", run => run.Hunt().WinLevel().SpinAndWatch().Next(), GameSceneList.MeadowCutScene, Keys(
            (ProgressKeys.Coins, null), (ModeTable.Of(ModeSelected.stampedeHunting).Key(0, ProgressKeys.IsCompleted), 1),
            (ModeTable.Of(ModeSelected.stampedeHunting).Key(1, ProgressKeys.IsLocked), 0), (ProgressKeys.LevelSelected, 1),
            (Gate(ModeSelected.predatorAttack), 0), (Gate(ModeSelected.precisionHunt), 0), (Boss(1), 1)), kills: 2),
    ];

    /// <summary>
    /// Level indexes start at 0, so winning level 1 completes index 0 and unlocks index 1.
    /// </summary>
    private static string Rescue(int level, string key) => ModeTable.Of(ModeSelected.preyRescue).Key(level, key);
    /// <summary>
    /// A count kept per boss: the two rescue wins take boss 0 to 1 and then 2, and the Stampede win
    /// takes boss 1 to 1.
    /// </summary>
    private static string Boss(int boss) => ModeTable.Of(ModeSelected.bossHunt).Key(boss, ProgressKeys.AchievedLevels);
    private static string Gate(ModeSelected mode) => ModeTable.Of(mode).word + "ModeIsLocked";
    private static string Gun(int gun, string what) => $"Gun{gun}{what}";
    private static bool IsLogKey(string key) => key.StartsWith(HuntersLog.Prefix, StringComparison.Ordinal);
    private static int LoggedKills(Dictionary<string, int> keys) =>
        keys.Where(k => k.Key.StartsWith(HuntersLog.Prefix + "kills.", StringComparison.Ordinal)).Sum(k => k.Value);

    [Fact]
    public void A_newcomer_plays_from_the_first_launch_through_the_tutorial_two_rescues_and_a_stampede_to_the_next_cut_scene()
    {
        var recording = new InputRecording();
        var run = new JourneyRun(recording);
        Walk(run, restartAfterEachStep: false);
        // Reached only when the walk has passed, so a failed journey is never written as the
        // script. The frame count spans the whole journey because this walk stays on one host; a
        // restart would replace it.
        NewcomerScript.WriteIfAsked(recording, run.host.engine.time.frameCount);
        // The player was paid what the screens showed: the store and the catalogue agree.
        Assert.Equal(run.host.data.levels.totalCoins, run.store.GetInt(ProgressKeys.Coins, -1));
    }

    [Fact]
    public void Quitting_after_any_step_and_launching_again_takes_the_journey_up_where_it_stopped()
    {
        var run = new JourneyRun();
        Walk(run, restartAfterEachStep: true);
    }

    private static void Walk(JourneyRun run, bool restartAfterEachStep)
    {
        // Starts empty, so the first step has to list every key that the first launch writes,
        // apart from the hunter's log.
        var before = new Dictionary<string, int>();
        foreach (var step in steps)
        {
            step.play(run);
            Assert.True(step.scene == run.scene, $"{step.name}: in '{run.scene}', not '{step.scene}'");
            var now = run.Keys();
            // A key counts as changed when it is new or its value differs; writing the same value
            // again does not count. So ModeSelected is listed for rescue level 1, where it first
            // appears, but not for level 2, which keeps the same mode.
            var changed = now.Where(k => !IsLogKey(k.Key) && (!before.TryGetValue(k.Key, out var old) || old != k.Value)).ToDictionary();
            // Checked apart because the changed set is built from the keys held now and cannot
            // show one that was removed.
            Assert.True(before.Keys.All(now.ContainsKey), $"{step.name}: keys went missing");
            // The sets must match both ways: an unlisted change fails as surely as a listed one
            // that did not happen. Sorting takes dictionary order out of the comparison.
            Assert.True(step.changes.Keys.Order().SequenceEqual(changed.Keys.Order()),
                $"{step.name}: changed {string.Join(", ", changed.Keys.Order())}; expected {string.Join(", ", step.changes.Keys.Order())}");
            foreach (var (key, value) in step.changes)
                if (value is { } v) Assert.True(v == now[key], $"{step.name}: {key} is {now[key]}, not {v}");
            // Log keys were left out of the changes above, so the log is checked here through the
            // gain in its summed kills.
            Assert.True(LoggedKills(now) - LoggedKills(before) == step.kills, $"{step.name}: the log gained {LoggedKills(now) - LoggedKills(before)} kills, not {step.kills}");
            before = now;
            if (!restartAfterEachStep) continue;

            run.Restart();
            // A launch need not return to the scene where the step ended: rescue level 2 stops on
            // the complete screen but resumes at the next cut scene. The following step still
            // works, as Home picks its button by the current scene.
            string resume = step.resumeScene ?? step.scene;
            Assert.True(resume == run.scene, $"after '{step.name}' a new launch opened '{run.scene}', not '{resume}'");
            // Relaunching must leave every key as it was, the log included, which also keeps this
            // baseline true for the next step.
            Assert.Equal(before, run.Keys());
        }
    }
}
