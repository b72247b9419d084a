/*
 * Checks a gun catalogue and the skin table paired with it by index. CheckGuns judges the
 * catalogue alone, and CheckSkins measures the table against it; Check runs both for the sniper
 * pair and for the other pair. A broken rule is added to the shared DataProblems instead of being
 * thrown, so one pass can report many, in the order found.
 */
namespace Farscope.Progress;

public static partial class DataValidator
{
    private static void CheckGuns(DataProblems problems, string file, WeaponsData guns, WeaponType expectedType)
    {
        problems.Require(guns.weaponType == expectedType, file, "weaponType", $"is {guns.weaponType}; this catalogue's store keys need {expectedType}");
        // Everything below counts on a gun; without one, that is the whole story.
        if (guns.weaponData.Count == 0) { problems.Add(file, "weaponData", "has no guns"); return; }
        // Both none and two equipped guns fail here, while the skin count further down also
        // accepts zero worn skins.
        problems.Require(guns.weaponData.Count(g => g.isUsed) == 1, file, "weaponData", "exactly one gun must start equipped (isUsed)");
        for (int i = 0; i < guns.weaponData.Count; i++)
        {
            var gun = guns.weaponData[i];
            string place = $"weaponData[{i}]";
            problems.RequireText(gun.gunName, file, place + ".gunName");
            problems.RequireText(gun.gunDescription, file, place + ".gunDescription");
            problems.Require(gun.gunType >= 0 && gun.gunType < GunModelCount, file, place + ".gunType", $"{gun.gunType} is not a gun model (0..{GunModelCount - 1})");
            problems.Require(!(gun.isUsed && gun.isLocked), file, place, "is equipped but not owned");
            problems.Require(gun.price >= 0, file, place + ".price", "is negative");
            problems.Require(gun.bulletCapacity > 0 && gun.zoom > 0 && gun.damage > 0, file, place, "needs positive damage, zoom and bulletCapacity");
            // Only direct neighbours are compared and equal damage passes. With damages 10, 30,
            // 20, 25 just index 2 is reported, since 25 is not below 20.
            if (i > 0) problems.Require(gun.damage >= guns.weaponData[i - 1].damage, file, place + ".damage", "guns are listed weakest first, but this one is weaker than the one before");
            problems.Require(gun.skins.Count > 0, file, place + ".skins", "has no skins");
            problems.Require(gun.skins.Count(s => s.isUsed) <= 1, file, place + ".skins", "more than one skin is worn");
            for (int s = 0; s < gun.skins.Count; s++)
            {
                problems.RequireText(gun.skins[s].name, file, $"{place}.skins[{s}].name");
                problems.Require(!(gun.skins[s].isUsed && gun.skins[s].isLocked), file, $"{place}.skins[{s}]", "is worn but not owned");
                problems.Require(gun.skins[s].price >= 0, file, $"{place}.skins[{s}].price", "is negative");
            }
        }
    }

    /// <summary>
    /// Entry i of the table belongs to gun i, and likewise for their skins, so reordering one side
    /// without the other mismatches them. Spare entries are allowed; too few are a problem.
    /// </summary>
    private static void CheckSkins(DataProblems problems, string file, WeaponsTexture textures, WeaponsData guns)
    {
        problems.Require(textures.weapons.Count >= guns.weaponData.Count, file, "weapons",
            $"has {textures.weapons.Count} entries for {guns.weaponData.Count} guns");
        // The shorter length keeps the index valid in both lists: 3 entries for 4 guns give one
        // length problem, and entries 0 to 2 are still checked.
        for (int i = 0; i < Math.Min(textures.weapons.Count, guns.weaponData.Count); i++)
        {
            var entry = textures.weapons[i];
            string place = $"weapons[{i}]";
            problems.Require(entry.material != null, file, place + ".material", "is missing");
            problems.Require(entry.skins.Count >= guns.weaponData[i].skins.Count, file, place + ".skins",
                $"has {entry.skins.Count} entries for the {guns.weaponData[i].skins.Count} skins of {guns.weaponData[i].gunName}");
            // Runs over the table's own skins, so spare ones beyond the gun's count need their
            // texture names too.
            for (int s = 0; s < entry.skins.Count; s++)
            {
                problems.RequireText(entry.skins[s].texture, file, $"{place}.skins[{s}].texture");
                problems.RequireText(entry.skins[s].gunTexture, file, $"{place}.skins[{s}].gunTexture");
            }
        }
    }
}
