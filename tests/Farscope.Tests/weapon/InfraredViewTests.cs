/*
 * Switches the infrared view on and off in the predator trial and checks cameras, materials and
 * organs around each switch. Load gathers the view, its key, both cameras and the animals into one
 * Trial record that the tests share. Snapshot turns the state the view changes into text, so that
 * before and after can be compared whole. Camera changes are read after a stepped frame, while
 * materials and organs are read straight after the switch.
 */
using Farscope.Content;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.DevScenes.Trials;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Tests.Hosting;
using Farscope.Weapon.Infrared;

namespace Farscope.Tests.Weapon;

/// <summary>
/// The player's infrared view in the predator trial (the real rig, animals and farm): what each camera
/// draws while it is on, the predators' vital parts, and an exact return to the normal view.
/// </summary>
public class InfraredViewTests
{
    private sealed record Trial(GameTestHost game, InfraredView view, TrialInfraredKey key, Camera main, Camera heat, CreatureModel[] animals);

    private static Trial Load()
    {
        var game = new GameTestHost().Load(PredatorTrialScene.Name);
        var view = game.FindFirst<InfraredView>()!;
        // The animals are picked by layer while the view is still off and stored as an array, so
        // later snapshots cover the same objects in the same order.
        return new Trial(game, view, game.FindFirst<TrialInfraredKey>()!, view.mainCamera!, view.infraredCamera!,
            game.engine.FindObjectsByType<CreatureModel>(includeInactive: true).Where(a => a.sceneObject.layer == GameLayers.Animals).ToArray());
    }

    // Everything the view touches, to compare before and after.
    private static string Snapshot(Trial t) => string.Join("\n",
        new[] { $"main {t.main.cullingMask} {t.main.greyEffect} {t.main.greyTint} heat {t.heat.enabled}" }.Concat(
        t.animals.SelectMany(a => a.GetComponentsInChildren<Renderer>(includeInactive: true)).Select(r =>
            $"{r.sceneObject.name} {r.enabled} {string.Join(",", Enumerable.Range(0, r.materialCount).Select(s => r.GetSharedMaterial(s)?.name))}")));

    [Fact]
    public void On_then_off_restores_the_masks_the_grey_setting_and_every_animals_materials_exactly()
    {
        var t = Load();
        t.game.StepFrames(2); // the animals settle their own looks (shadows) first
        t.main.greyTint = new System.Numerics.Vector4(0.9f, 0.5f, 0.5f, 1f); // a look of the scene's own, to be kept
        int maskBefore = t.main.cullingMask;
        // The text lists the main camera's mask and grey settings, whether the heat camera is
        // enabled, and each renderer's enabled flag with its material names slot by slot.
        // Materials are compared by name here, not by reference.
        string before = Snapshot(t);

        t.key.Switch(true);
        t.key.Switch(true); // twice: the second must not take the infrared state for the normal one
        Assert.True(t.view.isOn);
        Assert.True(t.main.greyEffect);
        Assert.Equal(InfraredView.ColdTint, t.main.greyTint);
        Assert.True(t.heat.enabled);
        // The second switch on would have stored the already reduced infrared mask here if it had
        // saved the state again.
        Assert.Equal(maskBefore, t.view.oldMask);
        // Every bone of every predator wears the heat, not only the first renderer.
        foreach (var predator in t.game.engine.FindObjectsByType<PredatorAi>(includeInactive: true))
            Assert.All(predator.GetComponent<CreatureModel>()!.bodyRenderers, r => Assert.Same(predator.infraredMaterial, r.GetSharedMaterial(0)));
        // This shows that the snapshot does notice the switch; otherwise the equality at the end
        // could pass without anything having been restored.
        Assert.NotEqual(before, Snapshot(t));

        t.key.Switch(false);
        // A repeated switch off must leave the restored state alone.
        t.key.Switch(false);
        Assert.False(t.view.isOn);
        Assert.Equal(before, Snapshot(t));
    }

    [Fact]
    public void While_on_the_infrared_camera_follows_the_scopes_zoom_and_the_main_camera_and_sleeps_when_off()
    {
        var t = Load();
        t.key.Switch(true);
        t.main.fieldOfView = 12f;
        t.game.StepFrames(1);
        Assert.Equal(12f, t.heat.fieldOfView);
        // The view itself stays on here, so the heat camera has to follow the main camera's
        // enabled flag down and then up again.
        t.main.enabled = false; // the intro flight's camera takes over
        t.game.StepFrames(1);
        Assert.False(t.heat.enabled);
        t.main.enabled = true;
        t.game.StepFrames(1);
        Assert.True(t.heat.enabled);
        t.key.Switch(false);
        t.main.fieldOfView = 40f;
        t.game.StepFrames(1);
        // With the view off the zoom is no longer copied: the main camera is at 40, but the heat
        // camera keeps the 12 it took while on.
        Assert.Equal(12f, t.heat.fieldOfView);
        Assert.False(t.heat.enabled);
    }

    [Fact]
    public void The_main_camera_keeps_the_world_and_the_infrared_camera_draws_only_the_animals()
    {
        var t = Load();
        t.key.Switch(true);
        t.game.StepFrames(1);
        string[] kept = [.. InfraredView.BuiltInLayers, "Ground", "Obstacle"];
        // The loop tests all 32 mask bits, so a layer outside the list that is still drawn fails
        // as surely as a listed one that is missing. The check for an empty name makes an unnamed
        // layer expect false.
        for (int layer = 0; layer < 32; layer++)
            Assert.Equal(kept.Contains(Layers.LayerToName(layer)) && Layers.LayerToName(layer) != "", Layers.Contains(t.main.cullingMask, layer));

        var drawnAsHeat = t.game.engine.FindObjectsByType<MeshRenderer>()
            .Where(r => r.isDrawable && Layers.Contains(t.heat.cullingMask, r.layer)).ToArray();
        Assert.All(drawnAsHeat, r => Assert.NotNull(r.transform.root.sceneObject.GetComponent<CreatureModel>()));
        // The line above proves that nothing but creatures is drawn as heat; this count proves
        // that none of their visible renderers is left out. The organs are added separately
        // because they are not counted among the body renderers.
        Assert.Equal(t.animals.Sum(a => a.bodyRenderers.Count(b => b.isDrawable)) + OrgansShown(t), drawnAsHeat.Length);
        // The world behind them is drawn by the main camera alone, greyed.
        var terrain = t.game.engine.FindFirstObjectByType<Terrain>()!;
        Assert.True(Layers.Contains(t.main.cullingMask, terrain.layer) && !Layers.Contains(t.heat.cullingMask, terrain.layer));
    }

    /// <summary>
    /// Counts the heart, lungs and head objects that are active on predators, skipping a part that
    /// is null. A predator with its lungs hidden adds 2.
    /// </summary>
    private static int OrgansShown(Trial t) => t.game.engine.FindObjectsByType<AnimalDamage>()
        .Where(d => d.animalType == AnimalDamage.AnimalType.predator)
        .Sum(d => new[] { d.heart, d.lungs, d.head }.Count(p => p != null && p.activeInHierarchy));

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void A_vital_part_the_level_hides_stays_hidden_in_infrared_and_the_others_glow(bool heart, bool lungs, bool head)
    {
        var t = Load();
        var bear = t.game.engine.FindObjectsByType<PredatorAi>().Single(p => p.predatorNumber == PredatorTrialScene.Bear).GetComponent<AnimalDamage>()!;
        // The parts are set before the switch, so turning the view on has to respect a hidden part
        // instead of showing all three.
        bear.BodyPartsStatus(heart, lungs, head);
        t.key.Switch(true);
        var model = bear.GetComponent<CreatureModel>()!;
        Assert.Equal(heart, model.Organ(HitZones.Heart)!.isDrawable);
        Assert.Equal(lungs, model.Organ(HitZones.Lungs)!.isDrawable);
        Assert.Equal(head, model.Organ(HitZones.Brain)!.isDrawable);
        // The heart's layer is checked even in the case where the heart is hidden, so the layer
        // does not depend on the part being shown.
        Assert.Equal(GameLayers.Infrared, model.Organ(HitZones.Heart)!.layer);
        t.key.Switch(false);
        // Switching off hides each organ again, including those the level allows.
        Assert.All(model.organRenderers, r => Assert.False(r.isDrawable));
    }
}
