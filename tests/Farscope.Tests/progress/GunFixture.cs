/*
 * Builds a small gun catalogue on a memory store for the weapon tests, so that prices, locks and
 * selection start from known values. Store gives back the recorded writes.
 */
using Farscope.Engine.Storage;
using Farscope.Progress;

namespace Farscope.Tests.Progress;

internal static class GunFixture
{
    /// <summary>Guns 0..n-1 of rising type, gun 0 owned and equipped, each with three skins (skin 0 owned and worn).</summary>
    public static WeaponsData Make(WeaponType type = WeaponType.sniper, int guns = 4, MemoryPrefsStore? store = null)
    {
        var data = new WeaponsData { weaponType = type };
        for (int i = 0; i < guns; i++)
        {
            // Prices follow the index: gun 2 costs 2000 and its skin 1 costs 300. Gun 0 and each
            // skin 0 are free, unlocked and in use, so a selection exists from the start.
            data.weaponData.Add(new WeaponsData.Weapons
            {
                gunName = "Gun " + i, gunType = i, isLocked = i > 0, isUsed = i == 0, price = i * 1000,
                skins = Enumerable.Range(0, 3).Select(s => new WeaponsData.Weapons.Skins { name = "Skin " + s, isLocked = s > 0, isUsed = s == 0, price = s * 300 }).ToList(),
            });
        }
        data.prefs = store ?? new MemoryPrefsStore();
        return data;
    }

    /// <summary>
    /// Works for catalogues made here with a memory store; any other store makes the cast throw.
    /// </summary>
    public static MemoryPrefsStore Store(this WeaponsData data) => (MemoryPrefsStore)data.prefs;
}
