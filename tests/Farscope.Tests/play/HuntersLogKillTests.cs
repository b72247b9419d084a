/*
 * Kills coyotes in real levels and checks what is left in the hunter's log and on the shot report
 * card. Kill and the level's Shoot bring about the deaths, and RunUntil then steps the level until
 * the kill is counted, the level is lost or the card comes up. The log is read back through the
 * host's store, while the report is compared with the hits recorded on the animal's AnimalDamage.
 * The last two tests are about timing: the card has to wait for the kill card and the bullet
 * camera, and give way to the pause card.
 */
using Farscope.Creatures;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon.BulletTime;
using Xunit;

namespace Farscope.Tests.Play;

/// <summary>What a level writes into the hunter's log and shows on the shot report.</summary>
public class HuntersLogKillTests
{
    /// <summary>
    /// Makes a new log over the host's store at each call, so the tests go by what was stored there
    /// and not by an object the game holds.
    /// </summary>
    private static HuntersLog Log(LevelGame g) => new(g.host.store);

    private static void Kill(LevelGame g, PredatorAi predator, BodyPart part)
    {
        // The first shot may only alert the animal, so a second is allowed. An animal still alive
        // after both fails the test here, not in some later check.
        for (int shot = 0; shot < 2 && !predator.isDead; shot++) g.Shoot(predator, part);
        Assert.True(predator.isDead, $"{predator.name} did not die");
    }

    [Fact]
    public void A_kill_counts_once_however_many_death_events_arrive()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 1);
        var coyote = g.Predator(0);
        Kill(g, coyote, BodyPart.heart);
        Assert.True(g.RunUntil(() => g.game.totalKill == 1, 10), "the kill was never counted");

        // Raises both death events again by hand, after the kill has been counted, and gives the
        // level a few frames to react.
        coyote.On_PredatorDead();
        coyote.On_Dead();
        g.host.StepFrames(5);

        Assert.Equal(1, g.game.totalKill);
        Assert.Equal(1, Log(g).Kills(nameof(Predator_Type.coyote)));
        // The last hit is the one that killed, and with a single kill in the log its distance must
        // also be the best.
        float last = coyote.GetComponent<AnimalDamage>()!.hits[^1].distance;
        Assert.Equal(last, Log(g).BestDistance(nameof(Predator_Type.coyote)), 0.01f);
        // The test's rifle fires no round of the gun, so only the hits are counted here.
        Assert.Equal(coyote.GetComponent<AnimalDamage>()!.hits.Count, g.host.store.GetInt(HuntersLog.HitsKey));
    }

    [Fact]
    public void A_precision_kill_off_the_target_part_is_not_logged_and_shows_no_report()
    {
        // In this mode a kill by a body shot loses the level, which is what the wait below looks
        // for.
        var g = new LevelGame(ModeSelected.precisionHunt, 1);
        Kill(g, g.Predator(0), BodyPart.other);
        Assert.True(g.RunUntil(() => g.lost, 10), "the kill off the heart did not end the level");

        Assert.Equal(0, Log(g).Kills(nameof(Predator_Type.coyote)));
        Assert.False(g.game.shotReport!.hasReport);
    }

    [Fact]
    public void The_shot_report_lists_the_hits_of_the_animal_killed_only_after_its_kill_card_and_never_over_the_pause_card()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 1);
        var (target, other) = (g.Predator(0), g.Predator(1));
        // Two weak hits on the other coyote, which survives them. If the report mixed the animals,
        // it would show more rows than the target has hits.
        g.Shoot(other, BodyPart.other, damage: 1f);
        g.Shoot(other, BodyPart.other, damage: 1f);
        Kill(g, target, BodyPart.heart);
        var hits = target.GetComponent<AnimalDamage>()!.hits;
        var report = g.game.shotReport!;
        var killCard = VFXManager.instance!;
        // Gathered inside the condition below, so an overlap at any check on the way is
        // remembered, not just one at the moment the wait ends.
        bool overlapped = false;
        Assert.True(g.RunUntil(() =>
        {
            overlapped |= report.card!.activeSelf && killCard.killCardUp;
            return report.card.activeSelf;
        }, 12), "the report never showed");
        Assert.False(overlapped, "the report came up under the kill card");
        Assert.Equal("COYOTE", report.shownSpecies);
        // Rows without a hit are switched off, so only the active ones count. They follow the
        // order of the hits, which puts the killing shot last and makes it the only one with a
        // mark.
        var shown = report.rows.Where(r => r.row!.activeSelf).ToArray();
        Assert.Equal(hits.Count, shown.Length);
        Assert.Equal(ShotReport.KillMark, shown[^1].mark!.text);
        Assert.All(shown[..^1], r => Assert.Equal("", r.mark!.text));
        Assert.Equal($"{hits[^1].damage:0} DMG", shown[^1].damage!.text);
        // Checking only the start accepts both a singular and a plural ending after the number.
        Assert.StartsWith($"{hits.Count} HIT", report.summary!.text);
        // The card fits the lines shown: the totals sit under the last one, inside the card.
        var (card, last, totals) = (report.card!.GetComponent<Farscope.Engine.UI.RectTransform>()!.rect, shown[^1].row!.GetComponent<Farscope.Engine.UI.RectTransform>()!.rect, report.summary.rectTransform!.rect);
        // Y grows downwards here: the totals begin at or below the last row's lower edge, end
        // inside the card, and leave less than 60 units beneath them.
        Assert.True(totals.yMin >= last.yMax && totals.yMax <= card.yMax && card.yMax - totals.yMax < 60, $"card {card}, last hit {last}, totals {totals}");

        // Pausing hides the card and resuming brings it back; after that it must go away by itself
        // once its showing time is over.
        g.game.Pause();
        g.host.StepFrames();
        Assert.False(report.card!.activeSelf);
        g.game.Resume();
        g.host.StepFrames();
        Assert.True(report.card.activeSelf);
        g.host.StepRealSeconds(ShotReport.ShowSeconds);
        Assert.False(report.card.activeSelf);
    }

    [Fact]
    public void The_shot_report_waits_for_the_bullet_camera_to_hand_the_view_back()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 1);
        var target = g.Predator(0);
        Kill(g, target, BodyPart.heart);
        var report = g.game.shotReport!;
        // hasReport becomes true before the card is shown, and the bullet camera is started in
        // that gap.
        Assert.True(g.RunUntil(() => report.hasReport, 10), "no report after the kill");
        var zone = g.Predator(1).GetComponentsInChildren<LocationDamage>().First();
        Assert.True(g.host.FindFirst<BulletTimeController>()!.StartBulletTime(zone.transform, zone.transform.position, () => { }));

        bool underTheBulletCamera = false, cameraWasAway = false;
        Assert.True(g.RunUntil(() =>
        {
            // A missing camera gives null, which is not equal to false, so only a camera that
            // exists and is disabled counts as away.
            bool away = g.game.camera?.isActiveAndEnabled == false;
            cameraWasAway |= away;
            underTheBulletCamera |= away && report.card!.activeSelf;
            return report.card!.activeSelf;
        }, 20), "the report never showed after the bullet camera");
        // Without this, the check below would also pass if the bullet camera had never taken over.
        Assert.True(cameraWasAway, "the bullet camera never took the view");
        Assert.False(underTheBulletCamera, "the report showed under the bullet camera");
    }
}
