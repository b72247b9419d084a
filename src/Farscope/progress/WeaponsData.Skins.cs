namespace Farscope.Progress;

/// <summary>
/// The skin members of the catalogue. They forward to the gun's own skin logic and store the gun's
/// skins afterwards, so a skin the player paid for is still theirs after a restart.
/// </summary>
public sealed partial class WeaponsData
{
    public int Selected_Skin() => Gun(Selected_Gun()).Selected_Skin();
    public int Selected_Skin(int selectedWeapon) => Gun(selectedWeapon).Selected_Skin();
    public bool IsSkinLocked(int gunNumber, int skinNumber) => Gun(gunNumber).Is_Skin_Locked(skinNumber);
    public int Get_Skin_Price(int skinNumber) => Get_Skin_Price(Selected_Gun(), skinNumber);
    public int Get_Skin_Price(int gunNumber, int skinNumber) => Gun(gunNumber).Get_Skin_Price(skinNumber);
    public void Set_Unlocked_Skin(int skinNumber) => Set_Unlocked_Skin(Selected_Gun(), skinNumber);
    public void Set_Unlocked_Skin(int gunNumber, int skinNumber) => ChangeSkins(gunNumber, g => g.Set_Unlocked_Skin(skinNumber));
    /// <summary>Wears skin <paramref name="gunNumber"/> (a skin index, despite the name) on the equipped gun.</summary>
    public void Use_Skin(int gunNumber) => Use_Skin(Selected_Gun(), gunNumber);
    public void Use_Skin(int gunNumber, int skinNumber) => ChangeSkins(gunNumber, g => g.Use_Skin(skinNumber));
    public bool Is_Skin_Available() => Gun(Selected_Gun()).Is_Skin_Available();
    public int Get_Available_Skin() => Gun(Selected_Gun()).Get_Available_Skin();
    public int Get_Next_Skin(int gunNumber, int selectedSkin) => Math.Min(selectedSkin + 1, Gun(gunNumber).LastSkin);
    public int Get_Previous_Skin(int gunNumber, int selectedSkin) => Math.Max(selectedSkin - 1, 0);

    public void Unlock_All_Skins()
    {
        for (int k = 0; k < weaponData.Count; k++) ChangeSkins(k, g => g.Unlock_All_Skins());
    }

    private void ChangeSkins(int gunNumber, Action<Weapons> change)
    {
        var gun = Gun(gunNumber);
        change(gun);
        for (int s = 0; s < gun.skins.Count; s++)
        {
            StoreFlag(SkinKey(gunNumber, s, ProgressKeys.IsLocked), gun.skins[s].isLocked);
            StoreFlag(SkinKey(gunNumber, s, ProgressKeys.IsUsed), gun.skins[s].isUsed);
        }
    }
}
