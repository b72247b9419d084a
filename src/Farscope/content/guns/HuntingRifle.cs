using Farscope.Engine.Rendering;
using Farscope.Weapon;

namespace Farscope.Content.Guns;

/// <summary>The hunting rifle in view with the hands that hold it: the plain look of its row of the gun table.</summary>
public static class HuntingRifle
{
    public static Mesh Model() => GunBuilder.Build(GunTable.Of(GunType.huntingRifle));

    /// <summary>The slots in the order of the parts (<see cref="GunSlot"/>).</summary>
    public static Material[] Materials() => GunBuilder.Materials(GunTable.Of(GunType.huntingRifle));
}
