namespace Farscope.Progress;

/// <summary>The pictures and gun textures of a gun catalogue's skins, entry i belonging to gun i.</summary>
public sealed class WeaponsTexture : DataAsset
{
    public List<Weapons> weapons = new();

    /// <summary>The materials of the set this table belongs to; entries read from a snapshot join them too.</summary>
    internal WeaponMaterials? materials;

    internal override void OnContentReplaced() => materials?.Adopt(this);

    public sealed class Weapons
    {
        public string name = "";
        public List<Skins> skins = new();
        public WeaponMaterial? material;
    }

    public sealed class Skins
    {
        public string name = "";
        /// <summary>Picture shown in the shop and the pop-ups.</summary>
        public string texture = "";
        /// <summary>Texture put on the gun's material when the skin is worn.</summary>
        public string gunTexture = "";
    }

    public string GetTexture(int weaponNo, int textureNo) => Skin(weaponNo, textureNo).texture;

    /// <summary>Puts a skin's texture on the gun's shared material.</summary>
    public void SetMaterial(int weaponNo, int textureNo)
    {
        var skin = Skin(weaponNo, textureNo);
        var material = weapons[weaponNo].material
            ?? throw new InvalidOperationException($"Gun texture entry {weaponNo} ({weapons[weaponNo].name}) has no material.");
        material.mainTexture = skin.gunTexture;
    }

    private Skins Skin(int weaponNo, int textureNo)
    {
        if ((uint)weaponNo >= (uint)weapons.Count)
            throw new ArgumentOutOfRangeException(nameof(weaponNo), weaponNo, $"No gun texture entry {weaponNo} (there are {weapons.Count}).");
        var skins = weapons[weaponNo].skins;
        if ((uint)textureNo >= (uint)skins.Count)
            throw new ArgumentOutOfRangeException(nameof(textureNo), textureNo, $"{weapons[weaponNo].name} has no skin texture {textureNo} (it has {skins.Count}).");
        return skins[textureNo];
    }
}
