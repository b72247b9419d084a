using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;
using Xunit;

namespace Farscope.Tests.Play;

/// <summary>The ammunition bar of a level of the catalogue, fed by the gun in the player's hands.</summary>
public class AmmoDisplayTests
{
    private static (LevelGame g, Gun1 gun, AmmoDisplay bar) Level()
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        var gun = g.host.FindFirst<Gun1>()!;
        // Into the sky over the chase, so no shot ends the level.
        gun.targetPosition = gun.rayHitPoint = new System.Numerics.Vector2(g.host.engine.application.screenWidth / 2f, 2f);
        return (g, gun, g.game.ammoBar!.GetComponent<AmmoDisplay>()!);
    }

    private static int Lit(AmmoDisplay bar) => bar.rounds.Count(r => r.sceneObject.activeSelf && r.color == bar.loaded);
    private static int Shown(AmmoDisplay bar) => bar.rounds.Count(r => r.sceneObject.activeSelf);

    // The trigger released as the aim area's release does; the gun fires on its next frame.
    private static void Shoot(LevelGame g, Gun1 gun)
    {
        g.host.StepRealSeconds(0.2);
        gun.weaponSwitching!.FireGun();
        g.host.StepFrames(2);
    }

    [Fact]
    public void The_bar_shows_a_round_for_each_cartridge_left_after_every_shot_and_a_full_magazine_after_the_reload()
    {
        var (g, gun, bar) = Level();
        Assert.True(gun.maxAmmo > 1);
        Assert.Equal((gun.maxAmmo, gun.maxAmmo), (Shown(bar), Lit(bar)));

        for (int left = gun.maxAmmo - 1; left >= 0; left--)
        {
            Shoot(g, gun);
            Assert.Equal(left, gun.currentAmmo);
            Assert.Equal((gun.maxAmmo, left), (Shown(bar), Lit(bar)));
        }

        // The trigger on an empty magazine reloads: the rounds come back when the reload ends, not before,
        // and the shot it asked for then leaves the full magazine.
        Shoot(g, gun);
        Assert.True(gun.isReloading);
        Assert.Equal(0, Lit(bar));
        g.host.StepRealSeconds(gun.reloadTime + 0.1);
        Assert.False(gun.isReloading);
        Assert.Equal((gun.maxAmmo, gun.maxAmmo - 1), (Shown(bar), Lit(bar)));

        // A part-used magazine reloaded with the button fills up.
        Shoot(g, gun);
        Assert.Equal(gun.maxAmmo - 2, Lit(bar));
        g.game.ReloadGun();
        g.host.StepRealSeconds(gun.reloadTime + 0.1);
        Assert.Equal(gun.maxAmmo, Lit(bar));
    }

    [Theory]
    [InlineData(8, 3)]  // the biggest magazine of the catalogue still fits the bar
    [InlineData(2, 0)]
    [InlineData(5, 9)]  // a count past the magazine lights it all, no more
    public void The_bar_follows_the_magazine_size_it_is_given(int capacity, int ammo)
    {
        var (_, _, bar) = Level();
        bar.Show(ammo, capacity);
        Assert.Equal((capacity, Math.Min(ammo, capacity)), (Shown(bar), Lit(bar)));
        var xs = bar.rounds.Where(r => r.sceneObject.activeSelf).Select(r => r.rectTransform!.anchoredPosition.X).ToArray();
        Assert.True(xs.Max() - xs.Min() <= bar.span + 0.01f, "the rounds run past the bar");
        Assert.Equal(0f, xs.Sum(), 3);  // centred on the bar
    }

    [Fact]
    public void Shots_and_reloads_never_bring_back_the_bar_a_tutorial_step_hid()
    {
        var (g, gun, bar) = Level();
        g.game.ShowTutorial(SelectedTutorial.letsStartAdventure);
        Assert.False(g.game.ammoBar!.activeSelf);
        Shoot(g, gun);
        g.game.ReloadGun();
        g.host.StepRealSeconds(gun.reloadTime + 0.1);
        Assert.False(g.game.ammoBar.activeSelf);
    }
}
