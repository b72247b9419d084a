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

    // The predator's body on the player's screen, or null when it is behind the view or off the screen.
    private static Vector2? OnScreen(LevelGame g, PredatorAi predator)
    {
        var view = Gun(g).fpsCam;
        if (view is not { isActiveAndEnabled: true }) return null;
        var at = view.WorldToScreenPoint(predator.GetAnimalPivot()!.position);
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
