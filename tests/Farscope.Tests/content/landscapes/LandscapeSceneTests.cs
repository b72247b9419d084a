/*
 * Builds the landscapes from LandscapeTable headless and checks the result through their objects,
 * terrain and navigation grid. Build loads a landscape as its play scene or as its cut scene, and
 * Fingerprint reduces a loaded scene to a hash so that two builds can be compared. The remaining
 * tests walk the chase areas on the grid, measure props and plants against water and ground, and
 * compare ground colours with and without shade. The tests load their own hosts, so none depends
 * on another having run.
 */
using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Farscope.Content.CutScene;
using Farscope.Content.Landscapes;
using Farscope.Content.Sounds;
using Farscope.Engine.Audio;
using Farscope.Engine.Hosting;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Progress;
using Farscope.Presentation;

namespace Farscope.Tests.Content.Landscapes;

/// <summary>The four landscapes built headless: the same every run, walkable chase ground, props on dry land and on the ground, shade under things.</summary>
public partial class LandscapeSceneTests
{
    public static TheoryData<string> Landscapes => new(LandscapeTable.all.Select(d => d.name));

    private static EngineHost Build(LandscapeDescription d, bool cutScene = false)
    {
        var host = new EngineHost(r => r.Add("Place", cutScene ? CutSceneOf(d) : LandscapeBuilder.GamePlay(d)));
        host.engine.application.screenWidth = 1280;
        host.engine.application.screenHeight = 720;
        return host.Load("Place");
    }

    /// <summary>Every object's name, place, turn, size and mesh, in scene order.</summary>
    private static string Fingerprint(EngineHost host)
    {
        // The text depends on the order of the objects, so the same objects created in another
        // order give another hash.
        var text = new StringBuilder();
        foreach (var o in host.engine.AllObjects())
        {
            var t = o.transform;
            // The invariant culture keeps the decimal point the same on any machine. Rounding
            // hides differences below the printed digits, and Y and W are enough to describe a
            // turn about the vertical axis.
            text.Append(CultureInfo.InvariantCulture, $"{o.name}|{t.position.X:F3},{t.position.Y:F3},{t.position.Z:F3}|{t.rotation.Y:F4},{t.rotation.W:F4}|{t.localScale.X:F3}|{o.GetComponent<MeshRenderer>()?.mesh?.name}\n");
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void A_landscape_builds_the_same_on_every_run_and_is_full_of_things(string name)
    {
        var d = LandscapeTable.Get(name);
        var first = Build(d);
        // Two separate hosts are built from one description, so any unseeded randomness in
        // placement shows up as different hashes.
        Assert.Equal(Fingerprint(first), Fingerprint(Build(d)));
        Assert.Equal(Fingerprint(Build(d, cutScene: true)), Fingerprint(Build(d, cutScene: true)));
        // Plants sit two levels below the Vegetation object, hence the grandparent test. An object
        // nearer the root gives null and is not counted.
        var plants = first.engine.AllObjects().Count(o => o.transform.parent?.parent?.sceneObject.name == "Vegetation");
        Assert.True(plants > 150, $"{plants} plants");
    }

    [Fact]
    public void The_four_landscapes_are_different_places()
    {
        var prints = LandscapeTable.all.Select(d => Fingerprint(Build(d))).ToArray();
        Assert.Equal(prints.Length, prints.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void Every_point_of_the_chase_ground_is_walkable_gentle_and_reachable_from_its_centre_and_the_water_is_not(string name)
    {
        var d = LandscapeTable.Get(name);
        var host = Build(d);
        var grid = host.engine.navigation.Grid();
        var terrain = host.engine.FindFirstObjectByType<Terrain>()!;
        // An empty grid would let the walkability checks below pass without proving anything, so
        // obstacles must be present first.
        Assert.True(grid.blockedCount > 0, "the trees and rocks are on the grid");
        foreach (var body in d.water)
            Assert.False(grid.IsWalkable(new Vector3(body.at.X, 0, body.at.Y)), $"walkers keep out of the {body.kind}");
        foreach (var area in d.chaseAreas)
        {
            // Paths start from the centre of their own area, so this shows that an area is
            // connected within itself, not that two areas are joined.
            var centre = grid.CellOf(new Vector3(area.centre.X, 0, area.centre.Y));
            for (float z = -area.radius; z <= area.radius; z += 2f)
                for (float x = -area.radius; x <= area.radius; x += 2f)
                {
                    // Trims the square of sample points to a circle. With a radius of 10, the
                    // offset (8, 8) gives 128 against 100 and is skipped, while (6, 8) gives
                    // exactly 100 and is kept.
                    if (x * x + z * z > area.radius * area.radius) continue;
                    var p = new Vector3(area.centre.X + x, 0, area.centre.Y + z);
                    var cell = grid.CellOf(p);
                    Assert.True(grid.IsWalkable(cell.x, cell.z), $"{p} is blocked");
                    Assert.True(Planting.Slope(terrain, p) < 0.45f, $"{p} is too steep to run on");
                    // The last cell of the path must be the target itself, so a path that stops
                    // short fails. An empty path throws at the index.
                    Assert.Equal(cell, grid.FindCells(centre, cell)[^1]);
                }
        }
    }

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void Nothing_stands_in_the_water_and_no_prop_floats_or_is_buried(string name)
    {
        var d = LandscapeTable.Get(name);
        var host = Build(d);
        var terrain = host.engine.FindFirstObjectByType<Terrain>()!;
        // Gathers tagged props and planted vegetation in one list; the tag separates them again
        // further down, because they follow different rules about height.
        var standing = host.engine.AllObjects().Where(o => o.CompareTag(PropSites.Tag) || o.transform.parent?.parent?.sceneObject.name == "Vegetation").ToList();
        Assert.NotEmpty(standing);
        foreach (var o in standing)
        {
            var at = new Vector2(o.transform.position.X, o.transform.position.Z);
            // Keeps a margin around the water: a body with a radius of 10 needs a distance of more
            // than 12.
            foreach (var body in d.water)
                Assert.True(LandscapeShape.DistanceTo(body, at) > body.radius * 1.2f, $"{o.name} at {at} stands in the {body.kind}");
            // Plants are judged after this loop, and a Pasture is checked against water only.
            if (!o.CompareTag(PropSites.Tag) || o.name == "Pasture") continue;
            // A building's floor may be at most its foundation over the ground at any corner, and never under it.
            var half = o.name == "High Seat" ? new Vector3(1.2f, 0, 1.2f) : PropSites.HalfSize(Enum.Parse<PropKind>(o.name));
            foreach (var c in PropSites.Footprint(at, half, o.transform.rotation))
            {
                // Ground height minus the object's own height, so it is positive where the ground
                // lies above the object's origin. An origin at 3.0 with ground at 3.0 and 3.4
                // under two corners gives gaps of 0 and 0.4.
                float gap = terrain.SampleHeight(new Vector3(c.X, 0, c.Y)) - o.transform.position.Y;
                Assert.True(gap >= 0 && gap < FarmModels.Foundation, $"{o.name} at {c}: ground {gap:F2} m over its floor");
            }
        }
        // Plants have an upper limit only: they may be sunk into a slope, but not stand more than
        // 0.01 above the ground.
        foreach (var plant in standing.Where(o => !o.CompareTag(PropSites.Tag)))
            Assert.True(plant.transform.position.Y <= terrain.SampleHeight(plant.transform.position) + 0.01f, $"{plant.name} floats");
    }

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void The_ground_is_darker_under_trees_and_buildings(string name)
    {
        var d = LandscapeTable.Get(name);
        var host = Build(d);
        var terrain = host.engine.FindFirstObjectByType<Terrain>()!;
        // Made afresh from the description, this ground has no shade from placed objects and
        // serves as the baseline for the built one.
        var bare = new LandscapeGround(d);
        var built = host.engine.FindFirstObjectByType<LandscapePlace>()!.ground!;
        // The && binds tighter than the ||, so this takes tagged props other than Pasture and High
        // Seat, plus any object with a capsule collider.
        var shaded = host.engine.AllObjects().Where(o => o.CompareTag(PropSites.Tag) && o.name is not ("Pasture" or "High Seat") || o.GetComponent<CapsuleCollider>() != null).ToList();
        Assert.True(shaded.Count > 50);
        int darker = 0;
        foreach (var o in shaded)
        {
            var p = o.transform.position - bare.corner;
            // Turns the offset from the ground's corner into the nearest grid point: 7.4 with a
            // cell size of 2 gives 3.7, so index 4. The colour arrays are indexed with z first,
            // and both grounds must share the same layout.
            int x = (int)MathF.Round(p.X / terrain.cellSize), z = (int)MathF.Round(p.Z / terrain.cellSize);
            if (Luma(built.colors[z, x]) < Luma(bare.colors[z, x]) * 0.9f) darker++;
        }
        // Up to one object in twenty may lack shade at its nearest grid point; of 60 objects, at
        // least 57 must have it.
        Assert.True(darker >= shaded.Count * 0.95, $"{darker} of {shaded.Count} have shade under them");
    }

    /// <summary>
    /// Weights the channels by how bright they look to the eye, green most and blue least, and
    /// ignores the fourth component.
    /// </summary>
    private static float Luma(Vector4 c) => 0.3f * c.X + 0.59f * c.Y + 0.11f * c.Z;

    // The area's cut scene as the game registers it, on the run's own data.
    private static SceneBuilder CutSceneOf(LandscapeDescription d) => engine => CutSceneScene.For(GameData.Of(engine), d.name + "CutScene")(engine);
}
