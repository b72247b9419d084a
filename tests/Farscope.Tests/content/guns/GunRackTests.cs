/*
 * Drives the gun rack scene with key presses and reads the outcome from its GunRackControls. The
 * steps build on one another: the rack is compared with the catalogue, S changes the skin of the
 * first gun, V opens the first-person view and Right moves on to the second gun.
 */
using Farscope.Content.Guns;
using Farscope.DevScenes.Showrooms;
using Farscope.Engine.Rendering;
using Farscope.Engine.UI;
using Farscope.Progress;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Content.Guns;

/// <summary>The GunRack developer scene: every catalogue gun on the rack, its skins in turn, the first-person view.</summary>
public class GunRackTests
{
    [Fact]
    public void The_rack_holds_every_gun_its_skins_cycle_and_the_first_person_view_holds_the_framed_gun()
    {
        var host = new GameTestHost().Load(GunRackScene.Name).StepFrames(2);
        var rack = host.FindFirst<GunRackControls>()!;
        var data = GameData.shared;
        Assert.Equal(data.sniperGuns.weaponData.Count + data.otherGuns.weaponData.Count, rack.models.Length);
        // Compares in order as well as in content; the later steps rely on rows, models and labels
        // sharing an index.
        Assert.Equal(rack.rows.Select(GunModels.TypeOf), rack.models.Select(m => m.blueprint!.type));

        var framed = rack.models[0];
        // Material and label are read before the key press, as the checks below need the old
        // values to compare with.
        var before = framed.body!.GetSharedMaterial((int)GunSlot.Furniture);
        string label = rack.labels[0].text;
        host.Key("S").StepFrames(1);
        // The rack starts on skin 0, so one press must land on skin 1; the first gun therefore
        // needs at least two skins.
        Assert.Equal(rack.rows[0].skins[1].name, framed.skin);
        Assert.NotSame(before, framed.body.GetSharedMaterial((int)GunSlot.Furniture));
        Assert.NotEqual(label, rack.labels[0].text);
        Assert.Contains(framed.skin, rack.labels[0].text);

        var gunCamera = rack.holdView!;
        Assert.Equal(HeldGunView.CameraName, gunCamera.name);
        Assert.False(gunCamera.activeInHierarchy);
        host.Key("V").StepFrames(1).Key("Right").StepFrames(2);
        Assert.True(gunCamera.activeInHierarchy);
        // Single fails if the first gun can still be found under the camera beside the second one.
        var held = gunCamera.GetComponentsInChildren<GunModel>().Single();
        Assert.Equal(rack.models[1].blueprint!.type, held.blueprint!.type);
        Assert.True(held.body!.mesh!.subMeshes[(int)GunSlot.Hands].indexCount > 0);
        Assert.Equal(Farscope.Content.GameLayers.Gun, held.sceneObject.layer);
    }
}
