/*
 * Builds gun meshes, materials and pictures from the gun table and measures them. GunModelTests
 * checks triangle counts and slots first, then compares sizes between guns, then follows a skin
 * from the renderer to the baked picture. GunHoldTests takes its gun types from
 * GunModelTests.Types and measures the glove vertices around the two hand anchors. In these meshes
 * Z runs along the barrel towards the muzzle, X across it and Y upwards, and the thresholds depend
 * on that.
 */
using System.Numerics;
using Farscope.Content.Guns;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Weapon;

namespace Farscope.Tests.Content.Guns;

/// <summary>Every gun type's model: its budget, its slots, and the shapes that tell the guns apart.</summary>
public class GunModelTests
{
    /// <summary>
    /// Taken from the enum, so a newly added gun type is tested without a change here.
    /// </summary>
    public static TheoryData<GunType> Types => new(Enum.GetValues<GunType>());

    [Theory]
    [MemberData(nameof(Types))]
    public void A_gun_type_builds_within_its_budget_with_every_slot(GunType type)
    {
        var gun = GunTable.Of(type);
        var mesh = GunBuilder.Build(gun);
        Assert.InRange(mesh.triangleCount, 500, 3000);
        Assert.Equal(GunBuilder.SlotCount, mesh.subMeshCount);
        foreach (var slot in Enum.GetValues<GunSlot>())
        {
            // Guns with iron sights or a bead have no glass; everything else is always there.
            bool expected = slot != GunSlot.Glass || gun.scoped;
            // The comparison with zero binds tighter than the equality, so this reads as expected
            // == (indexCount > 0). An unscoped gun with glass triangles fails just as a scoped gun
            // without them does.
            Assert.True(expected == mesh.subMeshes[(int)slot].indexCount > 0, $"{type} slot {slot}");
        }
        // Leaving out the hands empties their slot but keeps its place, so slot numbers still
        // index the submeshes.
        var alone = GunBuilder.Build(gun, hands: false);
        Assert.Equal(0, alone.subMeshes[(int)GunSlot.Hands].indexCount);
        Assert.Equal(GunBuilder.SlotCount, GunBuilder.Materials(gun).Length);
    }

    [Fact]
    public void The_guns_differ_where_a_player_tells_them_apart()
    {
        // Measured without hands, since gloves would add to the bounds.
        var sizes = Enum.GetValues<GunType>().ToDictionary(t => t, t => GunBuilder.Build(GunTable.Of(t), hands: false).bounds.size);
        // The anti-materiel rifle is the longest; the scout the shortest rifle.
        Assert.All(sizes.Where(s => s.Key != GunType.cheytac), s => Assert.True(sizes[GunType.cheytac].Z > s.Value.Z + 0.1f, $"{s.Key} as long as the cheytac"));
        // Guns with a Bead muzzle are left out of this comparison, so they may be as short as the
        // scout. The others must be more than 0.1 longer along Z.
        Assert.All(GunTable.all.Where(g => g.type != GunType.steyrscout && g.muzzle != Muzzle.Bead),
            g => Assert.True(sizes[GunType.steyrscout].Z < sizes[g.type].Z - 0.1f, $"{g.type} as short as the scout"));
        // Under the fore-end only the cheytac's bipod reaches down.
        float Lowest(GunType t) => GunBuilder.Build(GunTable.Of(t), hands: false).vertices.Where(v => v.Z > 0.2f).Min(v => v.Y);
        // Lowest looks only at vertices beyond Z 0.2, which keeps grip and stock out of the
        // comparison. Min throws on an empty sequence, so a gun needs some vertex that far
        // forward.
        Assert.All(Enum.GetValues<GunType>().Where(t => t != GunType.cheytac), t => Assert.True(Lowest(GunType.cheytac) < Lowest(t) - 0.1f, $"{t} reaches as low"));
        var barrels = GunBuilder.Build(GunTable.Of(GunType.doubleBarrel), hands: false);
        float muzzle = GunTable.Of(GunType.doubleBarrel).muzzleZ;
        // Keeps the vertices from 0.05 behind the muzzle onwards, so the width measured next is
        // that of the barrel ends and not of the wider stock or action.
        var atMuzzle = barrels.vertices.Where(v => v.Z > muzzle - 0.05f).ToArray();
        Assert.True(atMuzzle.Max(v => v.X) - atMuzzle.Min(v => v.X) > 0.045f, "the double barrel's muzzles are side by side");
    }

    [Fact]
    public void The_hunting_rifle_in_the_landscapes_is_its_row_of_the_table()
    {
        Assert.Equal(GunBuilder.Build(GunTable.Of(GunType.huntingRifle)).triangleCount, HuntingRifle.Model().triangleCount);
        // Distinct drops repeated types, so two table rows for the same gun make the counts
        // differ.
        Assert.Equal(GunTable.all.Length, GunTable.all.Select(g => g.type).Distinct().Count());
    }

    [Fact]
    public void A_model_is_built_wearing_its_skin_and_a_picture_is_baked_once_per_gun_and_skin()
    {
        var host = new EngineHost().Build("Guns", _ => { });
        var model = GunModels.Build(GunType.m24, "Woodland", Farscope.Content.GameLayers.Gun);
        var renderer = model.GetComponent<MeshRenderer>()!;
        Assert.Same(SkinTextures.For("Woodland"), renderer.GetSharedMaterial((int)GunSlot.Furniture)!.mainTexture);
        // The empty name goes onto the model that already wears Woodland, so this shows that a
        // worn skin comes off again.
        GunModels.ApplySkin(model, "");
        Assert.Null(renderer.GetSharedMaterial((int)GunSlot.Furniture)!.mainTexture);
        // A metal finish on a wooden gun keeps the stock's grain.
        var engraved = GunModels.Build(GunType.doubleBarrel, "Engraved Silver", Farscope.Content.GameLayers.Gun).GetComponent<MeshRenderer>()!;
        Assert.Same(SkinTextures.For("Engraved Silver"), engraved.GetSharedMaterial((int)GunSlot.Metal)!.mainTexture);
        Assert.Same(SkinTextures.For("Walnut"), engraved.GetSharedMaterial((int)GunSlot.Furniture)!.mainTexture);

        var picture = GunPictures.Of(GunType.kar1, "Oiled Oak");
        // Compares references: the same gun and skin must return the very same texture, while
        // another skin of that gun gets its own.
        Assert.Same(picture, GunPictures.Of(GunType.kar1, "Oiled Oak"));
        Assert.NotSame(picture, GunPictures.Of(GunType.kar1, "Copper"));
        // Finds the camera through the texture it draws into. Single also demands that no second
        // camera targets the same picture.
        var studio = host.engine.FindObjectsByType<Camera>().Single(c => c.targetTexture == picture);
        Assert.True(studio.renderRequested);
        Assert.Equal(1 << Farscope.Content.GameLayers.Studio, studio.cullingMask);
        // The picture shows the gun alone, in the studio only.
        var posed = host.engine.FindObjectsByType<GunModel>().Where(g => g.sceneObject.layer == Farscope.Content.GameLayers.Studio).ToArray();
        // One posed gun for Oiled Oak and one for Copper. The repeated Oiled Oak request must not
        // add a third, and the models built earlier are on the Gun layer, so the filter drops
        // them.
        Assert.Equal(2, posed.Length);
        Assert.All(posed, g => Assert.Equal(0, g.body!.mesh!.subMeshes[(int)GunSlot.Hands].indexCount));
    }
}

/// <summary>The gloves hold every gun where it is held: wrapped round the grip and round the fore-end.</summary>
public class GunHoldTests
{
    [Theory]
    [MemberData(nameof(GunModelTests.Types), MemberType = typeof(GunModelTests))]
    public void Both_hands_wrap_their_anchor_from_either_side(GunType type)
    {
        var gun = GunTable.Of(type);
        var mesh = GunBuilder.Build(gun);
        var part = mesh.subMeshes[(int)GunSlot.Hands];
        // The hands slot is a range of the triangle list, so an index goes through mesh.triangles
        // to reach its vertex. Distinct counts a corner shared by several triangles once, which
        // keeps the count below from being inflated.
        var glove = Enumerable.Range(part.indexStart, part.indexCount).Select(i => mesh.vertices[mesh.triangles[i]]).Distinct().ToArray();
        foreach (var (name, anchor) in new[] { ("grip", GunBuilder.GripAnchor(gun)), ("fore-end", GunBuilder.SupportAnchor(gun)) })
        {
            // Limits the glove to points within 0.07 of the anchor, so a hand in the wrong place
            // does not count for this one.
            var near = glove.Where(v => Vector3.Distance(v, anchor) < 0.07f).ToArray();
            // Comes before the Min and Max checks because those throw on an empty array, which
            // would hide the message naming the gun and the hand.
            Assert.True(near.Length > 50, $"{type}: no hand at the {name}");
            // Fingers or thumb reach past the middle on both sides, and the hand is below it.
            Assert.True(near.Min(v => v.X) < anchor.X - 0.015f && near.Max(v => v.X) > anchor.X + 0.015f, $"{type}: the {name} hand does not wrap it");
            Assert.True(near.Min(v => v.Y) < anchor.Y - 0.015f, $"{type}: nothing under the {name}");
        }
    }
}
