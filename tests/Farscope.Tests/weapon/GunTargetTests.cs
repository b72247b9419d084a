/*
 * Checks what the gun does with the animal under its cross-hair: the dot and health bar while
 * aiming, and on a hit the choice between handing the shot to the bullet camera and applying it at
 * once. The field's StubBulletTime records each hand-over and keeps the hit as a callback, so a
 * test decides when the bullet lands. The slow kill is tested first with its conditions met, then
 * once for each condition broken.
 */
using System.Numerics;
using Farscope.Creatures;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

public class GunTargetTests
{
    [Fact]
    public void The_centre_dot_turns_green_on_an_animal_with_its_health_bar_shown_and_red_off_it_with_the_bar_hidden()
    {
        var g = new GunField();
        var dot = g.gun.crossHairZoomDot!;
        var bar = g.health.billboard!;
        Assert.Equal(Gun1.OffTarget, dot.color);

        g.gun.SetScopePosition(g.CoyoteOnScreen().X, g.CoyoteOnScreen().Y, 0);
        // The dot, the target and the bar follow the cross-hair in the frame update, so moving it
        // shows nothing until a frame has run.
        g.f.game.StepFrames();
        Assert.True(g.gun.isOnTarget);
        Assert.Equal(Gun1.OnTarget, dot.color);
        Assert.Same(bar, g.gun.selectedBillboard);
        Assert.True(bar.healthBar!.enabled);

        g.gun.SetScopePosition(100, 100, 0);
        g.f.game.StepFrames();
        Assert.False(g.gun.isOnTarget);
        Assert.Equal(Gun1.OffTarget, dot.color);
        Assert.False(bar.healthBar.enabled);

        // A gun put away while on an animal takes its bar with it.
        g.gun.SetScopePosition(g.CoyoteOnScreen().X, g.CoyoteOnScreen().Y, 0);
        g.f.game.StepFrames();
        Assert.True(bar.healthBar.enabled);
        g.holder.OpenKar1();
        Assert.False(bar.healthBar.enabled);
    }

    [Fact]
    public void The_last_killing_shot_goes_to_the_bullet_camera_and_lands_only_when_the_bullet_does()
    {
        var g = new GunField();
        // One kill left and one point of health make any hit the last, killing one, which is what
        // the bullet camera takes.
        g.f.controller.remainingKill = 1;
        g.health.animalHealth = 1f;
        g.holder.SetZoomIn();
        g.FireAt(g.CoyoteOnScreen());

        var (target, _) = Assert.Single(g.bulletTime.handed);
        Assert.NotNull(target.sceneObject.GetComponent<LocationDamage>());
        Assert.False(g.health.isDead);
        Assert.False(g.gun.isZoom);
        Assert.Equal(60f, g.view.fieldOfView);

        // Running the stored callback stands for the bullet's arrival; until then the coyote had
        // lost nothing to the shot.
        g.bulletTime.pendingHit!();
        Assert.True(g.health.isDead);
    }

    // Each case breaks one condition of the slow kill.
    private static readonly Dictionary<string, Action<GunField>> appliedAtOnce = new()
    {
        ["more kills needed"] = g => g.f.controller.remainingKill = 2,
        ["the shot does not kill"] = g => g.health.animalHealth = 10_000f,
        ["a low-end device"] = g => g.gun.playActionCam = false,
        ["closer than the bullet camera's distance"] = g => g.holder.SetBulletDistance(500f),
        ["the predator is charging"] = g => g.f.controller.hasGameInAttackMode = true,
        ["the hit only alerts the predator"] = g => g.coyote.predatorStatus = PredatorStatus.attack,
        ["the bullet camera cannot run"] = g => g.bulletTime.accepts = false,
    };

    /// <summary>
    /// Only the names travel as theory data; the test looks up the action by its name.
    /// </summary>
    public static TheoryData<string> AppliedAtOnce => new(appliedAtOnce.Keys);

    [Theory]
    [MemberData(nameof(AppliedAtOnce))]
    public void Any_other_shot_at_an_animal_is_applied_at_once(string why)
    {
        var g = new GunField();
        g.f.controller.remainingKill = 1;
        g.health.animalHealth = 1f;
        // Runs after the slow kill has been set up, so a case can overwrite it: 10,000 health
        // replaces the 1 above, and a bullet distance of 500 puts the coyote, 25 m away, too
        // close.
        appliedAtOnce[why](g);
        float before = g.health.animalHealth;
        g.FireAt(g.CoyoteOnScreen());

        Assert.True(g.bulletTime.handed.Count == 0, why);
        // A predator in attack status is only alerted by the hit and need not lose health, so that
        // case is judged by attackAlert and the others by the drop in health.
        bool alertOnly = g.coyote.predatorStatus == PredatorStatus.attack;
        Assert.True(alertOnly ? g.coyote.attackAlert : g.health.animalHealth < before, why);
        Assert.Contains(g.f.game.engine.AllObjects(), o => o.name.StartsWith("Blood") && o.activeSelf && o.transform.parent == null);
    }

    [Fact]
    public void A_hit_on_an_animal_in_slow_motion_gives_back_normal_time()
    {
        var g = new GunField();
        g.f.game.engine.time.timeScale = 0.25f;
        g.FireAt(g.CoyoteOnScreen());
        Assert.Equal(1f, g.f.game.engine.time.timeScale);
    }
}
