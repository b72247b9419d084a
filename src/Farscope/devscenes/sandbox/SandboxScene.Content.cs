/*
 * Fills the sandbox landscape with trees, rocks, shrubs and animals, drawing places, sizes and
 * turns from one shared Random. Scatter proposes points, drops those ClearOfView refuses, and
 * hands the rest to Planting. BuildAnimals then stands each animal on the terrain and gives it a
 * NavAgent and a SandboxWalker, whose waypoints come from Loop. Both need the finished terrain,
 * and because they draw from the same Random in turn, adding or removing a draw in Scatter also
 * moves the animals placed after it.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Content.Landscapes;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes.Sandbox;

public static partial class SandboxScene
{
    private static void Scatter(Terrain terrain, Random random, SandboxOptions options)
    {
        // Each pair is (near mesh, far mesh), built once here and shared by every tree of that
        // kind.
        var pine = (VegetationModels.Pine(true), VegetationModels.Pine(false));
        var broadleaf = (VegetationModels.Broadleaf(true), VegetationModels.Broadleaf(false));
        var rocks = Enumerable.Range(0, 3).Select(i => (RockModels.Rock(i + 1, true), RockModels.Rock(i + 1, false))).ToArray();
        var white = new Material("Vertex colours", Vector4.One);
        var forest = new SceneObject("Forest");
        // Only planted trees count towards the goal; a refused point costs a try. The cap ends the
        // loop when open, level ground is scarce: for 100 trees it stops after 3000 tries, even
        // with fewer planted.
        for (int placed = 0, tries = 0; placed < options.trees && tries < options.trees * 30; tries++)
        {
            var p = RandomPoint(random, 0.94f);
            if (!ClearOfView(p, 30f, 14f) || Planting.Slope(terrain, p) > 0.7f) continue;
            var (mesh, far) = random.NextDouble() < 0.6 ? pine : broadleaf;
            float scale = 0.8f + (float)random.NextDouble() * 0.7f;
            var tree = Planting.Place(forest.transform, "Tree", terrain, p, scale, (float)random.NextDouble() * 360f, mesh, far, white, 50f, -0.2f);
            tree.AddComponent<CapsuleCollider>(c => { c.radius = 0.35f; c.height = 7f; c.center = new Vector3(0, 3.5f, 0); });
            placed++;
        }
        var stones = new SceneObject("Rocks");
        // Unlike a tree, a refused rock is not tried again, so options.rocks is an upper limit.
        // The shrubs below work the same way.
        for (int i = 0; i < options.rocks; i++)
        {
            var p = RandomPoint(random, 0.9f);
            if (!ClearOfView(p, 14f, 6f)) continue;
            var (mesh, far) = rocks[random.Next(rocks.Length)];
            // Cubing the draw favours small rocks: a draw of 0.5 gives 0.5 + 0.125 * 2.5, about
            // 0.81, and only draws close to 1 come near 3.
            float scale = 0.5f + (float)Math.Pow(random.NextDouble(), 3) * 2.5f;
            var rock = Planting.Place(stones.transform, "Rock", terrain, p, scale, (float)random.NextDouble() * 360f, mesh, far, white, 40f, -0.25f * scale);
            rock.AddComponent<SphereCollider>(c => c.radius = 0.9f);
        }
        // Shrubs around the player give the foreground depth.
        var (bush, farBush) = (VegetationModels.Bush(true), VegetationModels.Bush(false));
        var shrubs = new SceneObject("Shrubs");
        for (int i = 0; i < options.bushes; i++)
        {
            // Angle and distance are both drawn evenly, so shrubs stand thickest near the player
            // and thin out towards 79 units, as the same number is spread over ever wider rings.
            float a = (float)random.NextDouble() * MathF.Tau, d = 9f + (float)random.NextDouble() * 70f;
            var p = CameraGroundPoint + new Vector3(MathF.Cos(a) * d, 0, MathF.Sin(a) * d);
            if (!ClearOfView(p, 10f, 5f)) continue;
            Planting.Place(shrubs.transform, "Shrub", terrain, p, 0.7f + (float)random.NextDouble() * 0.8f, (float)random.NextDouble() * 360f, bush, farBush, white, 30f, -0.1f);
        }
    }

    /// <summary>Places the animals; returns the first, the one in the middle of the view (null when there are none).</summary>
    private static SceneObject? BuildAnimals(Terrain terrain, Random random, int count, bool creatures = false)
    {
        SceneObject? first = null;
        for (int i = 0; i < count; i++)
        {
            Vector3 p;
            float yaw;
            if (i == 0)
            {
                // The first one starts broadside in the middle of the view and walks a loop behind that point.
                p = new Vector3(ArenaCentre.X, 0, ArenaCentre.Y - 3f);
                yaw = 90f;
            }
            else
            {
                p = RandomPoint(random, 0.6f);
                yaw = (float)random.NextDouble() * 360f;
            }
            p.Y = terrain.SampleHeight(p);
            // The bench can fill the field with the bestiary's kinds, mixed, instead of the block animal.
            var animal = creatures
                ? Content.Creatures.CreatureFactory.Build(Content.Creatures.Bestiary.all[i % Content.Creatures.Bestiary.all.Count], p, yaw)
                : SandboxAnimal.Build(i == 0 ? "Animal" : $"Animal {i}", p, yaw);
            // The stopping distance must stay below the 0.6 at which SandboxWalker counts a
            // waypoint as reached, or the agent could halt short and never be sent on.
            animal.AddComponent<NavAgent>(a => { a.angularSpeed = 240f; a.acceleration = 6f; a.stoppingDistance = 0.3f; });
            // SandboxWalker.Start heads for waypoint 0 at once, so the loop has to be filled in by
            // then.
            animal.AddComponent<SandboxWalker>(w => w.waypoints = Loop(terrain, p, i == 0 ? 7f : 5f + (float)random.NextDouble() * 8f, i));
            first ??= animal;
        }
        return first;
    }

    /// <summary>Six points round a circle, started where the animal stands, walked clockwise seen from above.</summary>
    private static Vector3[] Loop(Terrain terrain, Vector3 start, float radius, int seed)
    {
        var centre = start + new Vector3(0, 0, radius);
        var points = new Vector3[6];
        for (int k = 0; k < points.Length; k++)
        {
            // The angle falls by 60 degrees a step, and seed turns the whole ring by that many
            // radians. With seed 0 and radius 7, k = 0 gives -150 degrees, about 6.1 to the left
            // of the centre and 3.5 in front of it; k = 5 gives a full turn, back at start.
            float a = -MathF.PI / 2 - (k + 1) * MathF.Tau / points.Length + seed;
            var p = centre + new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius);
            points[k] = p with { Y = terrain.SampleHeight(p) };
        }
        return points;
    }

    /// <summary>
    /// extent is the share of the landscape's half side that may be used, so 0.6 leaves a bare
    /// margin along every edge. Y stays 0, and the height has to come from the terrain afterwards.
    /// </summary>
    private static Vector3 RandomPoint(Random random, float extent)
    {
        float half = SandboxLandscape.Size / 2 * extent;
        return new Vector3(((float)random.NextDouble() * 2 - 1) * half, 0, ((float)random.NextDouble() * 2 - 1) * half);
    }

    /// <summary>Keeps the space between the camera and the animal's walk open.</summary>
    private static bool ClearOfView(Vector3 p, float arenaRadius, float corridorHalfWidth)
    {
        var centre = new Vector3(ArenaCentre.X, 0, ArenaCentre.Y);
        if (Vector3.Distance(p with { Y = 0 }, centre) < arenaRadius || SandboxPond.Covers(p) || SandboxCampfire.Covers(p)) return false;
        // The strip runs from 10 behind the camera point to the arena's centre, Z -40 to 0. A tree
        // at (10, 0, -35) is 36 from the centre, outside the radius of 30, yet is refused here
        // because 10 is less than 14.
        bool inCorridor = MathF.Abs(p.X - CameraGroundPoint.X) < corridorHalfWidth && p.Z > CameraGroundPoint.Z - 10f && p.Z < ArenaCentre.Y;
        return !inCorridor;
    }
}
