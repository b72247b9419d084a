namespace Farscope.Progress;

/// <summary>
/// The gun materials of one set of catalogues, by name. Reading a skin table gives each entry a
/// material of its own; gathering them here makes every entry (and every gun model) that names a
/// material share one instance, so wearing a skin shows wherever that gun is drawn in this run only.
/// </summary>
public sealed class WeaponMaterials
{
    private readonly Dictionary<string, WeaponMaterial> byName = new(StringComparer.Ordinal);

    /// <summary>The material of this name, made the first time it is asked for.</summary>
    public WeaponMaterial Named(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!byName.TryGetValue(name, out var material)) byName[name] = material = new WeaponMaterial(name);
        return material;
    }

    /// <summary>Points every entry of the tables at the shared material of its name.</summary>
    public static WeaponMaterials Of(params WeaponsTexture[] tables)
    {
        var materials = new WeaponMaterials();
        foreach (var table in tables) materials.Adopt(table);
        return materials;
    }

    public void Adopt(WeaponsTexture table)
    {
        table.materials = this;
        foreach (var entry in table.weapons)
            if (entry.material is { } m) entry.material = Adopted(m);
    }

    // The first material of a name keeps its texture; later ones of that name take its place.
    private WeaponMaterial Adopted(WeaponMaterial material)
    {
        if (byName.TryGetValue(material.name, out var known)) return known;
        return byName[material.name] = material;
    }
}
