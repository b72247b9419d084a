using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;
using Farscope.Weapon.Effects;

namespace Farscope.Tests.Weapon;

/// <summary>The dust a shot leaves on what it hit in a level of the catalogue: the farm's slopes and its hay bales.</summary>
public class ImpactDustTests
{
    [Theory]
    [InlineData(960, 1000)]  // the slope just below the stand
    [InlineData(1600, 700)]  // flat field further out
    [InlineData(300, 700)]   // the side of a stack of hay bales
    public void The_dust_starts_at_the_hit_point_facing_out_of_the_surface_and_stays_on_it_until_it_is_gone(float x, float y)
    {
        var g = new LevelGame(ModeSelected.predatorAttack, 0);
        var gun = g.host.FindFirst<Gun1>()!;
        var point = new Vector2(x, y);
        Assert.True(Physics.Raycast(gun.fpsCam!.ScreenPointToRay(point), out var hit, 5000f, Physics.DefaultRaycastLayers));
        gun.targetPosition = gun.rayHitPoint = point;
        gun.weaponSwitching!.FireGun();
        g.host.StepFrames(1);

        var dust = g.host.engine.FindObjectsByType<ParticleSystem>().Single(p => p.name.StartsWith("Impact Dust") && p.sceneObject.activeInHierarchy);
        Assert.True(Vector3.Distance(hit.point, dust.transform.position) < 0.01f);
        Assert.True(Vector3.Dot(hit.normal, dust.transform.forward) > 0.999f);
        float highest = 0, widest = 0;
        for (int frame = 0; frame < 150 && !dust.isDestroyed && dust.isAlive; frame++)
        {
            foreach (var p in dust.particles)
            {
                var off = p.position - hit.point;
                float up = Vector3.Dot(off, hit.normal);
                Assert.True(up >= -0.01f, $"a puff sank {-up:0.00} m into the {hit.collider!.name}");
                highest = MathF.Max(highest, up);
                widest = MathF.Max(widest, (off - hit.normal * up).Length());
            }
            g.host.StepFrames(1);
        }
        Assert.InRange(highest, 0.05f, ShotEffects.DustRise);
        Assert.InRange(widest, 0.2f, ShotEffects.DustReach);
    }
}
