using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Content.Guns;

/// <summary>
/// Dresses a held gun model in the skin its catalogue row wears, each time its gun comes into the hands
/// (the shop may have changed the skin, and several rows may share one model).
/// </summary>
public sealed class HeldGunSkin : Behaviour
{
    public Gun1? gun;
    public SceneObject? model;

    private bool pending;

    public override void OnEnable() => pending = true;

    // After the gun's own enable has picked its catalogue row.
    public override void LateUpdate()
    {
        if (!pending) return;
        pending = false;
        if (gun?.weaponsData is not { } data || model == null || gun.gunNumber < 0 || gun.gunNumber >= data.weaponData.Count) return;
        var row = data.weaponData[gun.gunNumber];
        if (GunModels.TypeOf(row) != gun.gunType) return;
        string skin = GunModels.WornSkin(row);
        if (model.GetComponent<GunModel>()?.skin != skin) GunModels.ApplySkin(model, skin);
    }
}
