/*
 * Assembles a campfire from primitive meshes and two particle systems, all hung under one root
 * object. Build stands the root on the terrain, and Part and AddSmokeAndSparks then place
 * everything in the root's local space, so moving the root moves the whole fire. Covers tests
 * world points against the same fixed Centre that Build uses, so it answers the same whether or
 * not a fire has been built.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.DevScenes.Sandbox;

/// <summary>A small campfire near the player: a ring of stones, crossed logs, a flame and heat haze above it.</summary>
public static class SandboxCampfire
{
    public static readonly Vector3 Centre = new(-4.5f, 0f, -20f);

    /// <summary>
    /// Height is ignored: only X and Z are compared, so (-4.5, 10, -17) is 3 away and counts, while
    /// a point exactly 4 away does not.
    /// </summary>
    public static bool Covers(Vector3 p) => Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(Centre.X, Centre.Z)) < 4f;

    public static SceneObject Build(Terrain terrain)
    {
        var fire = new SceneObject("Campfire");
        // Centre holds zero height, so the ground height is sampled here once; the fire does not
        // follow later terrain changes.
        fire.transform.position = Centre with { Y = terrain.SampleHeight(Centre) };

        var stone = Material.Lit("Fire stone", 0.48f, 0.46f, 0.43f);
        var stoneMesh = Primitives.Sphere(0.22f, 8, 6);
        for (int i = 0; i < 9; i++)
        {
            // Nine steps of 40 degrees close the circle without a stone landing twice, since i = 9
            // would repeat i = 0.
            float a = i * MathF.Tau / 9;
            Part(fire, "Stone", stoneMesh, stone, new Vector3(MathF.Cos(a) * 0.75f, 0.05f, MathF.Sin(a) * 0.75f), new Vector3(1f, 0.7f, 1.1f), 0);
        }
        var wood = Material.Lit("Log", 0.36f, 0.23f, 0.13f);
        var log = Primitives.Cylinder(0.09f, 1.2f, 8);
        // The two yaws differ by 90 degrees, which crosses the logs; the second sits 0.04 higher.
        Part(fire, "Log", log, wood, new Vector3(0, 0.12f, 0), Vector3.One, 70f, yaw: 30f);
        Part(fire, "Log", log, wood, new Vector3(0, 0.16f, 0), Vector3.One, 70f, yaw: 120f);

        var flame = new Material("Flame", new Vector4(1f, 0.55f, 0.12f, 1f)) { unlit = true };
        var core = new Material("Flame core", new Vector4(1f, 0.86f, 0.35f, 1f)) { unlit = true };
        Part(fire, "Flame", Primitives.Cone(0.38f, 0.9f, 10), flame, new Vector3(0, 0.1f, 0), Vector3.One, 0);
        Part(fire, "Flame core", Primitives.Cone(0.2f, 0.6f, 8), core, new Vector3(0.02f, 0.1f, -0.05f), Vector3.One, 0);

        // Heat haze: drawn only by the distortion pass, never as a box.
        var hazeObject = Part(fire, "Heat haze", Primitives.Box(new Vector3(1.1f, 2.6f, 1.1f)), Material.Lit("Haze", 1, 1, 1), new Vector3(0, 1.8f, 0), Vector3.One, 0);
        // Goes on the object that already carries the box's renderer, since the box gives the haze
        // its extent.
        hazeObject.AddComponent<DistortionEffect>();
        AddSmokeAndSparks(fire);
        return fire;
    }

    /// <summary>Grey smoke that rises, spreads and fades; orange sparks that shoot up and die quickly.</summary>
    private static void AddSmokeAndSparks(SceneObject fire)
    {
        var smoke = new SceneObject("Smoke", fire.transform);
        smoke.transform.localPosition = new Vector3(0, 0.8f, 0);
        smoke.AddComponent<ParticleSystem>(p =>
        {
            // At 14 a second living at most 4.5 seconds, about 63 puffs exist at once, well under
            // the cap of 120; raise the cap along with rate or lifetime.
            p.rateOverTime = 14;
            p.startLifetime = new FloatRange(3f, 4.5f);
            p.startSpeed = new FloatRange(0.6f, 1.0f);
            p.spreadAngle = 12;
            p.shapeRadius = 0.2f;
            p.gravityModifier = -0.02f;
            p.drag = 0.15f;
            p.startSize = new FloatRange(0.4f, 0.6f);
            p.sizeOverLifetime = LifetimeCurve.Of((0f, 1f), (1f, 4.5f));
            p.startColor = new Vector4(0.5f, 0.5f, 0.52f, 0.7f);
            // Alpha starts at zero so that puffs do not pop into view, peaks a tenth of the way
            // through and returns to zero before they are removed.
            p.colorOverLifetime = LifetimeCurve.Of((0f, new Vector4(1, 1, 1, 0)), (0.1f, Vector4.One), (0.6f, new Vector4(1.15f, 1.15f, 1.15f, 0.6f)), (1f, new Vector4(1.3f, 1.3f, 1.3f, 0)));
            p.maxParticles = 120;
        });
        var sparks = new SceneObject("Sparks", fire.transform);
        sparks.transform.localPosition = new Vector3(0, 0.4f, 0);
        sparks.AddComponent<ParticleSystem>(p =>
        {
            p.blend = ParticleBlend.Additive;
            p.rateOverTime = 18;
            p.startLifetime = new FloatRange(0.5f, 1.1f);
            p.startSpeed = new FloatRange(1.5f, 3f);
            p.spreadAngle = 25;
            p.shapeRadius = 0.15f;
            // Positive, unlike the smoke's, so sparks are pulled back down as they burn out.
            p.gravityModifier = 0.25f;
            p.startSize = new FloatRange(0.06f, 0.1f);
            p.startColor = new Vector4(1f, 0.75f, 0.35f, 1f);
            p.colorOverLifetime = LifetimeCurve.Of((0f, Vector4.One), (1f, new Vector4(1f, 0.35f, 0.1f, 0f)));
            p.maxParticles = 60;
        });
    }

    /// <summary>
    /// Position, angles and scale are relative to the parent; tilt turns about X and yaw about Y,
    /// both in degrees.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material, Vector3 at, Vector3 scale, float tilt, float yaw = 0)
    {
        var obj = new SceneObject(name, parent.transform);
        obj.transform.localPosition = at;
        obj.transform.localEulerAngles = new Vector3(tilt, yaw, 0);
        obj.transform.localScale = scale;
        MeshRenderer.AddTo(obj, mesh, material);
        return obj;
    }
}
