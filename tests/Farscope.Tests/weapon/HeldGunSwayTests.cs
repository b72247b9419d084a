/*
 * Drives two gun fields with the same input, one with its sway components disabled, and compares
 * them after each frame. The local Step feeds both, demands equal rays and cross-hair positions
 * through Aim, and keeps the largest turn of the swaying model. The input goes from idle to a
 * press, a drag and a turn of the head.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

/// <summary>The held gun breathes and lags behind a turn; the aim never does.</summary>
public class HeldGunSwayTests
{
    [Fact]
    public void The_model_sways_while_the_shots_ray_and_the_cross_hair_stay_where_a_still_gun_puts_them()
    {
        var swaying = new GunField();
        var still = new GunField();
        foreach (var sway in still.f.game.engine.FindObjectsByType<HeldGunSway>(includeInactive: true)) sway.enabled = false;
        var model = swaying.gun.GetComponentInChildren<HeldGunSway>()!.transform;
        var rest = model.localRotation;
        float moved = 0f;

        void Step(Action<GunField> input)
        {
            foreach (var g in new[] { swaying, still }) { input(g); g.f.game.StepFrames(1); }
            var (a, b) = (Aim(swaying), Aim(still));
            Assert.Equal(b.ray.origin, a.ray.origin);
            Assert.Equal(b.ray.direction, a.ray.direction);
            Assert.Equal(b.crossHair, a.crossHair);
            // The angle between two rotations is twice the arc cosine of their dot product. Abs
            // makes q and -q count as the same rotation, and Clamp stops a rounded value above 1
            // from giving NaN. A dot of 0.99985 gives about 2 degrees.
            moved = MathF.Max(moved, 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(rest, model.localRotation)), 0f, 1f)) * 180f / MathF.PI);
        }

        for (int i = 0; i < 40; i++) Step(_ => { });
        Step(g => g.f.game.Press(960, 540));
        for (int i = 0; i < 40; i++) Step(g => g.f.game.MoveTo(960 + i * 12, 540 - i * 4));
        Assert.True(swaying.gun.isZoom);
        // Turning the head: the model trails behind, the aim does not.
        for (int i = 0; i < 20; i++) Step(g => g.view.transform.parent!.Rotate(0, 1.5f, 0));
        // Without the lower bound, equal aims would prove nothing, since a model that never moved
        // would pass too.
        Assert.InRange(moved, 0.1f, 5f);
        Assert.Equal(Quaternion.Identity, still.gun.GetComponentInChildren<HeldGunSway>()!.transform.localRotation);
    }

    private static (Ray ray, Vector3 crossHair) Aim(GunField g) =>
        (g.gun.fpsCam!.ScreenPointToRay(g.gun.rayHitPoint), g.gun.crossHairZoom!.transform.position);
}
