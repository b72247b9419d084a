/*
 * Builds animals through CreatureFactory in otherwise empty scenes and checks the result from
 * several sides: mesh cost, hit zones, organ positions under animation, infrared display and baked
 * pictures. The theories run once per bestiary row, so a new row is tested without editing this
 * class. Build supplies the host and the animal; tests that need motion or ray casts step that
 * host, while the others inspect the model as built. Organs and bones are found by name through
 * FindDeep, so renaming a bone breaks these tests.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Hosting;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;
using P = Farscope.Engine.Physics.Physics;

namespace Farscope.Tests.Content.Creatures;

/// <summary>Every kind of the bestiary, built in a scene of its own: its parts, budget, zones and clips.</summary>
public class BestiaryModelTests
{
    public static TheoryData<string> Kinds => new(Bestiary.all.Select(k => k.name));

    /// <summary>
    /// The animal is captured from inside the scene callback, so this relies on the host running
    /// that callback before Build returns. It stands at the origin with no turn, which the ray
    /// test's offsets depend on.
    /// </summary>
    private static (EngineHost host, SceneObject animal) Build(string kind)
    {
        SceneObject? animal = null;
        var host = new EngineHost().Build("Bestiary test", _ => animal = CreatureFactory.Build(Bestiary.Of(kind), Vector3.Zero, 0f));
        return (host, animal!);
    }

    [Fact]
    public void Every_predator_and_prey_kind_has_a_row()
    {
        var names = Enum.GetNames<Predator_Type>().Concat(Enum.GetNames<Prey_Animal_Type>());
        // Sorting both sides makes row order irrelevant while still catching a missing, extra or
        // duplicated name.
        Assert.Equal(names.Order(), Bestiary.all.Select(k => k.name).Order());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_builds_within_its_budget_with_few_draw_calls_and_no_tags(string kind)
    {
        var (_, animal) = Build(kind);
        var model = animal.GetComponent<CreatureModel>()!;
        int near = model.bodyRenderers.Sum(r => r.mesh!.triangleCount), far = model.bodyRenderers.Sum(r => r.lodMesh!.triangleCount);
        // About 1,500 near and 300 far; the dragon, with wings and a long tail, may take more.
        int allowance = kind == "dragon" ? 2 : 1;
        // Only the upper limits scale with the allowance: the dragon may reach 3,800 near and 960
        // far triangles, but its minimums stay at 300 and 60.
        Assert.InRange(near, 300, 1900 * allowance);
        Assert.InRange(far, 60, 480 * allowance);
        // One draw call: the whole body is one skinned mesh over a handful of bones.
        Assert.Single(model.bodyRenderers);
        Assert.InRange(model.bodyRenderers[0].sceneObject.GetComponent<MeshSkinner>()!.boneTransforms.Count, 5, 16);
        Assert.All(model.bodyRenderers, r => Assert.Same(model.originalMaterial, r.sharedMaterial));
        Assert.All(animal.GetComponentsInChildren<Transform>(), t => Assert.Equal("Untagged", t.sceneObject.tag));
        var zones = animal.GetComponentsInChildren<LocationDamage>();
        // Equal counts tie the model's collider list to the hit zones; a zone left out of that
        // list would show up here.
        Assert.Equal(zones.Length, model.colliders.Length);
        Assert.All(zones, z => Assert.Same(animal.transform, z.parent));
        foreach (var part in Enum.GetValues<BodyPart>()) Assert.Contains(zones, z => z.bodyPart == part);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_heart_and_lungs_stay_inside_the_trunk_and_the_brain_in_the_skull_in_every_pose(string kind)
    {
        var (host, animal) = Build(kind);
        var animator = animal.GetComponent<Animator>()!;
        var trunk = FindDeep(animal.transform, "Body")!.sceneObject.GetComponent<CapsuleCollider>()!;
        var skull = FindDeep(animal.transform, "Head")!.sceneObject.GetComponent<SphereCollider>()!;
        foreach (var state in CreatureControllers.States)
        {
            // Exactly one state flag is true at a time. The animal is not rebuilt between states,
            // so the first samples can also catch the change from the previous pose.
            foreach (var s in CreatureControllers.States) animator.SetBool(s, s == state);
            // Twelve samples, eight steps apart, follow each state for 96 steps instead of testing
            // a single pose.
            for (int i = 0; i < 12; i++)
            {
                host.Step(8);
                foreach (var (organ, inside) in new[] { (HitZones.Heart, (Collider)trunk), (HitZones.Lungs, trunk), (HitZones.Brain, skull) })
                {
                    var at = FindDeep(animal.transform, organ)!.position;
                    // A point inside a collider counts as its own closest point, giving distance
                    // zero; the small tolerance only absorbs rounding.
                    Assert.True(Vector3.Distance(inside.ClosestPoint(at), at) < 1e-3f, $"{kind} {state}: the {organ} at {at} left its {inside.sceneObject.name}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_shot_from_the_front_at_the_heart_enters_the_body_and_meets_the_heart_before_the_lungs(string kind)
    {
        var (host, animal) = Build(kind);
        host.Step();
        var heart = FindDeep(animal.transform, HitZones.Heart)!.position;
        // From the front, a little to the side so the head and neck are not in the way.
        var from = heart + new Vector3(animal.GetComponent<CreatureModel>()!.kind!.girth * 0.3f, 0, 30f);
        // Hits are sorted by distance because the order matters below, and colliders without a
        // LocationDamage are dropped so that only hit zones are compared.
        var hits = P.RaycastAll(new Ray(from, Vector3.Normalize(heart - from)), 60f).OrderBy(h => h.distance)
            .Select(h => h.collider!.GetComponent<LocationDamage>()).Where(z => z != null).Select(z => z!.bodyPart).ToList();
        Assert.True(hits.Count > 0 && hits[0] != BodyPart.heart, $"{kind}: the ray entered through {string.Join(",", hits)}");
        // IndexOf gives -1 for a zone the ray missed. Entry zone, heart, lungs gives heart 1 and
        // lungs 2, which passes; a heart at 0 or -1 fails, while missed lungs are allowed.
        int heartAt = hits.IndexOf(BodyPart.heart), lungsAt = hits.IndexOf(BodyPart.lungs);
        Assert.True(heartAt > 0, $"{kind}: the heart was not on the ray ({string.Join(",", hits)})");
        Assert.True(lungsAt < 0 || lungsAt > heartAt, $"{kind}: the lungs came first ({string.Join(",", hits)})");
    }

    [Fact]
    public void Infrared_turns_the_body_to_its_heat_look_and_lights_the_organs_and_back()
    {
        var (_, animal) = Build("tiger");
        var model = animal.GetComponent<CreatureModel>()!;
        Assert.All(model.organRenderers, r => Assert.False(r.enabled));
        model.ShowInfrared(true);
        Assert.All(model.bodyRenderers, r => Assert.Same(model.infraredMaterial, r.sharedMaterial));
        Assert.All(model.organRenderers, r => { Assert.True(r.enabled); Assert.Equal(Farscope.Content.GameLayers.Infrared, r.layer); });
        Assert.True(model.infraredMaterial!.color.W < 1f, "the heat look is see-through so the organs show");
        model.ShowInfrared(false);
        Assert.All(model.bodyRenderers, r => Assert.Same(model.originalMaterial, r.sharedMaterial));
        Assert.All(model.organRenderers, r => Assert.False(r.enabled));
        // A level without heart shots shows the lungs and the brain only.
        model.ShowInfrared(true, heart: false);
        Assert.False(model.Organ(HitZones.Heart)!.enabled);
        Assert.True(model.Organ(HitZones.Lungs)!.enabled && model.Organ(HitZones.Brain)!.enabled);
    }

    [Fact]
    public void A_picture_is_baked_once_per_kind_by_a_studio_camera_the_player_never_sees()
    {
        // The scene starts empty, so the camera and model found below can only come from the
        // picture baking.
        var host = new EngineHost().Build("Pictures", _ => { });
        var first = CreaturePictures.Of(Bestiary.Of(Predator_Type.tiger));
        Assert.Same(first, CreaturePictures.Of(Bestiary.Of(Predator_Type.tiger)));
        // Single fails if the second request had set up another camera for the same texture.
        var studio = host.engine.FindObjectsByType<Camera>().Single(c => c.targetTexture == first);
        // The camera stays disabled and draws through a render request, so it takes no part in
        // normal frames.
        Assert.True(studio.renderRequested);
        Assert.False(studio.enabled);
        // The mask has only the studio layer's bit set, matching the layer the model's renderers
        // are checked for below.
        Assert.Equal(1 << Farscope.Content.GameLayers.Studio, studio.cullingMask);
        var model = host.engine.FindObjectsByType<CreatureModel>().Single();
        Assert.All(model.bodyRenderers, r => Assert.Equal(Farscope.Content.GameLayers.Studio, r.layer));
        Assert.Equal(15, CreaturePictures.KillPanelPictures().Length);
        // With 15 pictures the slots run from 0 to 14, so the dragon takes the first and the tiger
        // the last.
        Assert.Equal(14, KillPanelOrder.IndexOf(Predator_Type.tiger));
        Assert.Equal(0, KillPanelOrder.IndexOf(Predator_Type.dragon));
    }

    /// <summary>
    /// Searches depth first and returns the first match, or null. The starting transform itself is
    /// not tested, only its descendants.
    /// </summary>
    internal static Transform? FindDeep(Transform parent, string name)
    {
        foreach (var child in parent.children)
        {
            if (child.name == name) return child;
            var found = FindDeep(child, name);
            if (found != null) return found;
        }
        return null;
    }
}
