using System.Globalization;

namespace Farscope.Progress;

/// <summary>
/// A gun catalogue (the sniper guns or the other guns): the guns weakest first, which are owned and
/// which one is equipped. Buying and equipping are written to the store at once.
/// </summary>
public sealed partial class WeaponsData : DataAsset
{
    public List<Weapons> weaponData = new();
    public WeaponType weaponType;
    public bool reward_Achieved;

    /// <summary>The first part of this catalogue's store keys.</summary>
    internal string keyWord => weaponType == WeaponType.sniper ? "Gun" : "OtherGun";

    internal string GunKey(int gun, string field) => keyWord + gun.ToString(CultureInfo.InvariantCulture) + field;

    internal string SkinKey(int gun, int skin, string field) =>
        GunKey(gun, "Skin" + skin.ToString(CultureInfo.InvariantCulture) + field);

    private Weapons Gun(int index) =>
        (uint)index < (uint)weaponData.Count ? weaponData[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"The {keyWord} catalogue has no gun {index} (it has {weaponData.Count}).");

    public int GetPrice(int weaponNo) => Gun(weaponNo).price;
    public bool IsLocked(int weaponNo) => Gun(weaponNo).isLocked;
    public bool isUsed(int weaponNo) => Gun(weaponNo).isUsed;

    /// <summary>Equips a gun; every gun's equipped key is stored, so the store holds the whole state.</summary>
    public void Used(int weaponNo)
    {
        Gun(weaponNo);
        for (int k = 0; k < weaponData.Count; k++)
        {
            weaponData[k].isUsed = k == weaponNo;
            StoreFlag(GunKey(k, ProgressKeys.IsUsed), k == weaponNo);
        }
    }

    /// <summary>Buys a gun.</summary>
    public void SetLockedUnlocked(int weaponNo)
    {
        Gun(weaponNo).isLocked = false;
        StoreFlag(GunKey(weaponNo, ProgressKeys.IsLocked), false);
    }

    public void UnlockAllGuns()
    {
        for (int k = 0; k < weaponData.Count; k++)
        {
            weaponData[k].isLocked = false;
            StoreFlag(GunKey(k, ProgressKeys.IsLocked), false);
        }
    }

    public int Selected_Gun() => Math.Max(0, weaponData.FindIndex(g => g.isUsed));

    public int Selected_GunType()
    {
        int used = weaponData.FindIndex(g => g.isUsed);
        return used < 0 ? 0 : weaponData[used].gunType;
    }

    public bool Is_Gun_Available() => weaponData.Exists(g => g.isLocked);
    public int Get_Available_Gun() => Math.Max(0, weaponData.FindIndex(g => g.isLocked));
    public int Get_Next_Gun(int selectedGun) => Math.Min(selectedGun + 1, weaponData.Count - 1);
    public int Get_Previous_Gun(int selectedGun) => Math.Max(selectedGun - 1, 0);

    public float Get_Damage(int gunNumber) => Gun(gunNumber).damage;
    public float Get_Damage_Display(int gunNumber) => Gun(gunNumber).damageDisplay;
    public float Get_Zoom(int gunNumber) => Gun(gunNumber).zoom;
    public int Get_Max_Ammo(int gunNumber) => Gun(gunNumber).bulletCapacity;
    public float Get_Range(int gunNumber) => Gun(gunNumber).range;
    public float Get_Accuracy(int gunNumber) => Gun(gunNumber).accuracy;
    public float Get_Stability(int gunNumber) => Gun(gunNumber).stability;
    public string Get_Gun_Name(int gunNumber) => Gun(gunNumber).gunName;
    public string Get_Gun_Description(int gunNumber) => Gun(gunNumber).gunDescription;
}
