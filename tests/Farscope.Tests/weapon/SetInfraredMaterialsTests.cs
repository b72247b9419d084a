using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.Hosting;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

/// <summary>A cut-scene animal dressed for infrared: its whole body in the heat material, the counted organs lit.</summary>
public class SetInfraredMaterialsTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    public void The_body_takes_the_heat_in_every_slot_and_only_the_counted_parts_show(bool head, bool lungs, bool heart)
    {
        var host = new EngineHost();
        CreatureModel? model = null;
        SetInfraredMaterials? dressing = null;
        host.Build("Cut Scene", _ =>
        {
            model = CreatureFactory.Build(Predator_Type.lion, Vector3.Zero, 0).GetComponent<CreatureModel>()!;
            dressing = InfraredLook.AddCutSceneDressing(model);
        });
        host.Step();
        // The lion is one skinned body over many bones: that one renderer carries the whole coat.
        var skin = Assert.Single(model!.bodyRenderers);
        Assert.True(skin.sceneObject.GetComponent<Farscope.Engine.Rendering.MeshSkinner>()!.boneTransforms.Count > 1, "the lion is a body of many bones");

        dressing!.InfraredMaterial(head, lungs, heart);

        Assert.All(model.bodyRenderers, r => Assert.All(Enumerable.Range(0, r.materialCount), s => Assert.Same(model.infraredMaterial, r.GetSharedMaterial(s))));
        Assert.Equal(heart, model.Organ(HitZones.Heart)!.isDrawable);
        Assert.Equal(lungs, model.Organ(HitZones.Lungs)!.isDrawable);
        Assert.Equal(head, model.Organ(HitZones.Brain)!.isDrawable);
    }
}
