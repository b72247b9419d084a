/*
 * Checks how locked game modes open: by completed levels through TryUnlockMode, by watched videos
 * through UnlockMode, or all at once through UnlockAllLevels. The tests compare the lock flags
 * with the exact order of store writes. RecordingGateView stands in for the offer screen, and
 * ModeTableModes lists the modes whose levels UnlockAllLevels opens.
 */
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class GateTests
{
    /// <summary>
    /// Puts the three kinds of screen call into one list, so a test can check their order as well
    /// as their content.
    /// </summary>
    private sealed class RecordingGateView : IModeGateView
    {
        public List<string> calls { get; } = new();
        public void SetAdsRequiredCountText(string text) => calls.Add("text " + text);
        public void HideModeAlert() => calls.Add("alert");
        public void HideLockIcon(ModeSelected mode) => calls.Add("icon " + mode);
    }

    [Fact]
    public void Gates_open_at_their_threshold_in_order_and_boss_wins_do_not_count()
    {
        var data = CatalogueFixture.Make();
        data.CompleteFirst(ModeSelected.preyRescue, 2);
        // Six boss wins are added as a trap: if they counted, the total would be 8 and the
        // precision gate, open at 4, would open here.
        data.CompleteFirst(ModeSelected.bossHunt, 6);

        data.TryUnlockMode();

        Assert.False(data.predatorAttackModeIsLocked);
        Assert.True(data.precisionHuntModeIsLocked);
        Assert.Equal(new[] { ("PredatorAttackModeIsLocked", 0) }, data.Store().writes);

        // Marks levels 0 to 3, the first two again, so the total is 4 and not 6.
        data.CompleteFirst(ModeSelected.preyRescue, 4);
        data.Store().writes.Clear();
        data.TryUnlockMode();
        // The predator gate is already open and is not written again; the two new gates are stored
        // in a fixed order.
        Assert.Equal(new[] { ("AdventureModeIsLocked", 0), ("PrecisionHuntModeIsLocked", 0) }, data.Store().writes);
        Assert.True(data.stampedeHuntingModeIsLocked);
    }

    [Fact]
    public void Last_video_opens_the_gate_and_updates_the_offer_screen()
    {
        var data = CatalogueFixture.Make();
        var view = new RecordingGateView();
        data.gateView = view;
        data.modeSelected = ModeSelected.dinoEscape;
        // One video is left, so a single call both brings the count to 0 and opens the gate.
        data.adsRequiredToUnlockDinoEscapeMode = 1;

        data.UnlockMode();

        Assert.Equal(0, data.adsRequiredToUnlockDinoEscapeMode);
        Assert.False(data.dinoEscapeModeIsLocked);
        // The count is stored before the lock flag, and the comparison depends on that order.
        Assert.Equal(new[] { ("AdsRequiredToUnlockDinoEscapeMode", 0), ("DinoEscapeModeIsLocked", 0) }, data.Store().writes);
        Assert.Equal(new[] { "text (0)", "alert", "icon dinoEscape" }, view.calls);
    }

    [Fact]
    public void A_video_short_of_the_count_only_counts_down()
    {
        var data = CatalogueFixture.Make();
        data.modeSelected = ModeSelected.stampedeHunting;
        data.UnlockMode();
        // Videos are still owed after this one, so the new count is the sole write and the gate
        // stays shut.
        Assert.Equal(2, data.adsRequiredToUnlockStampedeHuntingMode);
        Assert.True(data.stampedeHuntingModeIsLocked);
        Assert.Equal(new[] { ("AdsRequiredToUnlockStampedeHuntingMode", 2) }, data.Store().writes);
    }

    /// <summary>
    /// Neither the first mode, the boss mode nor a value outside the enum may touch the store, not
    /// even to save an unchanged count.
    /// </summary>
    [Theory]
    [InlineData(ModeSelected.preyRescue)]
    [InlineData(ModeSelected.bossHunt)]
    [InlineData((ModeSelected)(-1))]
    public void Video_unlock_ignores_modes_without_a_gate(ModeSelected mode)
    {
        var data = CatalogueFixture.Make();
        data.modeSelected = mode;
        data.UnlockMode();
        Assert.Empty(data.Store().writes);
    }

    [Fact]
    public void UnlockAllLevels_opens_every_non_boss_level_then_every_gate()
    {
        // Short lists keep the expected keys readable, and three bosses are there to show that
        // they stay locked.
        var data = CatalogueFixture.Make(prey: 2, stampede: 2, predator: 2, dinoEscape: 1, dinoAttack: 1, precision: 2, boss: 3);

        data.UnlockAllLevels();

        Assert.All(ModeTableModes.NonBoss.SelectMany(data.LevelsOf), r => Assert.False(r.isLocked));
        Assert.All(data.bossHunt, r => Assert.True(r.isLocked));
        // Keys are compared in order: the levels mode by mode, then the gates. A level key is the
        // mode's name, the index and isLocked, as in PreyRescue0isLocked.
        var keys = data.Store().writes.Select(w => w.key).ToArray();
        Assert.Equal(new[]
        {
            "PreyRescue0isLocked", "PreyRescue1isLocked", "StampedeHunting0isLocked", "StampedeHunting1isLocked",
            "PredatorAttack0isLocked", "PredatorAttack1isLocked", "DinoEscape0isLocked", "DinoAttack0isLocked",
            "PrecisionHunt0isLocked", "PrecisionHunt1isLocked",
            "StampedeHuntingModeIsLocked", "PredatorAttackModeIsLocked", "AdventureModeIsLocked",
            "DinoEscapeModeIsLocked", "DinoAttackModeIsLocked", "PrecisionHuntModeIsLocked",
        }, keys);
        Assert.All(data.Store().writes, w => Assert.Equal(0, w.value));
    }
}

internal static class ModeTableModes
{
    /// <summary>
    /// Written out by hand, so the test does not borrow its list from the code it checks.
    /// </summary>
    public static readonly ModeSelected[] NonBoss =
        { ModeSelected.preyRescue, ModeSelected.stampedeHunting, ModeSelected.predatorAttack, ModeSelected.dinoEscape, ModeSelected.dinoAttack, ModeSelected.precisionHunt };
}
