using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Rendering;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

/// <summary>Levels of the catalogue played with the gun itself: the pointer pressed on the predator, the scope up, the release.</summary>
public class GunLevelTests
{
    [Theory]
    [InlineData(ModeSelected.predatorAttack, 0)]   // a coyote that comes for the player
    [InlineData(ModeSelected.stampedeHunting, 0)]  // three coyotes, two to kill
    public void Aiming_at_the_predators_with_the_pointer_and_releasing_wins_the_level_with_the_last_kill_in_bullet_time(ModeSelected mode, int index)
    {
        bool sawBullet = false;
        var g = new LevelGame(mode, index);
        var gun = Gun(g);
        Assert.Same(gun.weaponSwitching, g.game.weaponSwitching);
        int needed = g.setUp.Kill_Required(), shots = 0;
        bool won = g.RunUntil(() =>
        {
            if (g.won) return true;
            sawBullet |= g.host.FindFirst<Farscope.Weapon.BulletTime.Bullet>() != null;
            if (g.game.totalKill >= needed) return false;
            var target = g.predators.FirstOrDefault(p => !p.isDead && !p.isEscape && OnScreen(g, p) != null);
            if (target == null || !gun.IsReloading() || gun.isReloading) return false;
            AimAndFire(g, target);
            shots++;
            return g.won;
        }, 60);
        if (!won) Assert.Fail($"not won after {shots} shots: {g.game.totalKill} of {needed} kills");
        Assert.True(shots >= needed);
        Assert.True(sawBullet, "the last kill flew no bullet");
    }

    [Fact]
    public void A_heart_shot_in_the_scope_kills_the_walking_coyote_where_the_frame_showed_it_and_wins_the_precision_hunt()
    {
        var g = new LevelGame(ModeSelected.precisionHunt, 1);
        var (game, coyote) = (g.game, g.Predator(0));
        var heart = Zone(coyote.GetComponentsInChildren<LocationDamage>(), BodyPart.heart);
        g.RunUntil(() => false, 3);
        // At the deepest zoom the heart is a few pixels wide and the coyote walks on: a shot taken a
        // frame behind the view lands on its flank.
        Assert.True(AimInTheScope(g, () => heart.bounds.center));
        g.host.Release();
        Assert.True(g.RunUntil(() => coyote.isDead, 2), $"the heart shot did not kill: health {coyote.GetComponent<AnimalDamage>()!.animalHealth}");
        // Not alerted before, so no bullet time: the kill is the win.
        if (!g.RunUntil(() => g.won, 30)) Assert.Fail($"not won: {game.totalKill} kills, {game.gameStatus}");
    }

    [Fact]
    public void A_precision_hunt_is_won_with_the_pointer_on_the_heart_in_the_infrared_view_the_alerted_coyotes_kill_in_bullet_time()
    {
        var g = new LevelGame(ModeSelected.precisionHunt, 1);  // a coyote for a heart shot
        Assert.True(g.host.data.levels.GetHeartShot());
        var (game, gun, coyote) = (g.game, Gun(g), g.Predator(0));
        var zones = coyote.GetComponentsInChildren<LocationDamage>();
        var (body, heart) = (Zone(zones, BodyPart.other), Zone(zones, BodyPart.heart));
        // The automatic view first turns to the coyote; once there it holds the coyote still on the screen.
        g.RunUntil(() => false, 3);

        // A flank shot, wide of the organs: it sends the coyote running. Only an alerted predator's kill flies in bullet time.
        Assert.True(AimInTheScope(g, () => body.bounds.center + gun.fpsCam!.transform.right * body.bounds.extents.X * 0.8f), "the scope in a precision level did not switch the infrared view on");
        g.host.Release();
        Assert.True(g.RunUntil(() => coyote.runAlert, 2), "the flank shot did not alert the coyote");
        Assert.False(coyote.isDead);

        Assert.True(g.RunUntil(() => gun.IsReloading() && !gun.isReloading && !gun.isZoom, 10), "the gun never came back");
        Assert.True(AimInTheScope(g, () => heart.bounds.center), "the second scope had no infrared view");
        g.host.Release();
        bool sawBullet = false;
        bool won = g.RunUntil(() =>
        {
            sawBullet |= g.host.FindFirst<Farscope.Weapon.BulletTime.Bullet>() != null;
            return g.won;
        }, 30);
        if (!won) Assert.Fail($"not won: {game.totalKill} kills, {game.gameStatus}, coyote dead {coyote.isDead}");
        Assert.True(sawBullet, "the winning shot flew no bullet");
        Assert.Equal(1, game.totalKill);
    }

    private static Farscope.Engine.Physics.Collider Zone(LocationDamage[] zones, BodyPart part) =>
        zones.First(z => z.bodyPart == part).GetComponent<Farscope.Engine.Physics.Collider>()!;

    // Press on the point, follow it while the scope comes up and the wheel zooms all the way in, as a
    // player would for a part a pixel or two wide at the scope's widest; true when the infrared view came with the scope.
    private static bool AimInTheScope(LevelGame g, Func<Vector3> point)
    {
        var gun = Gun(g);
        var at = OnScreen(g, point())!.Value;
        g.host.Press(at.X, at.Y);
        bool infrared = false;
        for (int frame = 0; frame < 40; frame++)
        {
            if (OnScreen(g, point()) is { } now) g.host.MoveTo(now.X, now.Y);
            infrared |= g.game.isInfraredOn;
            if (gun.isZoom) g.host.Wheel(1);
        }
        Assert.True(gun.isZoom, "the press did not bring the scope up");
        return infrared;
    }

    [Fact]
    public void A_miss_into_the_ground_leaves_the_predator_whole_and_puts_dust_on_the_ground()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        g.RunUntil(() => false, 2);
        var gun = Gun(g);
        var view = gun.fpsCam!;
        var app = g.host.engine.application;
        float health = g.Predator(0).GetComponent<AnimalDamage>()!.animalHealth;
        gun.SetScopePosition(app.screenWidth * 0.15f, app.screenHeight * 0.95f, 0);
        g.game.weaponSwitching!.ZoomIn_Down();
        g.game.weaponSwitching.ZoomIn_Up();
        g.host.StepFrames(2);
        Assert.Equal(health, g.Predator(0).GetComponent<AnimalDamage>()!.animalHealth);
        Assert.Contains(g.host.engine.AllObjects(), o => o.name.StartsWith("Impact Dust") && o.activeSelf && o.transform.parent == null);
        Assert.True(view.transform.position.Y > 0);
    }

    // The rig sits out the bullet camera hidden, so it is looked for among the inactive too.
    private static Gun1 Gun(LevelGame g) => g.host.FindFirst<WeaponSwitching>(includeInactive: true)!.gun!;

    // A point (the predator's body) on the player's screen, or null when it is behind the view or off the screen.
    private static Vector2? OnScreen(LevelGame g, PredatorAi predator) => OnScreen(g, predator.GetAnimalPivot()!.position);

    private static Vector2? OnScreen(LevelGame g, Vector3 point)
    {
        var view = Gun(g).fpsCam;
        if (view is not { isActiveAndEnabled: true }) return null;
        var at = view.WorldToScreenPoint(point);
        var app = g.host.engine.application;
        return at.Z > 1f && at.X is > 20 and < 1900 && at.Y > 20 && at.Y < app.screenHeight - 20 ? new Vector2(at.X, at.Y) : null;
    }

    // Press on the predator, keep the pointer on it while the scope comes up, release.
    private static void AimAndFire(LevelGame g, PredatorAi target)
    {
        var at = OnScreen(g, target)!.Value;
        g.host.Press(at.X, at.Y);
        for (int frame = 0; frame < 30; frame++)
            if (OnScreen(g, target) is { } now) g.host.MoveTo(now.X, now.Y);
        g.host.Release();
        g.host.StepFrames(2);
    }
}
