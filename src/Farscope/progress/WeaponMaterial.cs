namespace Farscope.Progress;

/// <summary>
/// The material of a gun model: every model of that gun draws with the same instance, so putting a
/// skin's texture on it shows at once wherever the gun is drawn. Materials are shared by name within one
/// set of catalogues (<see cref="WeaponMaterials"/>), never across runs; data files and snapshots refer
/// to them by that name.
/// </summary>
[System.Text.Json.Serialization.JsonConverter(typeof(WeaponMaterialConverter))]
public sealed class WeaponMaterial
{
    public WeaponMaterial(string name) => this.name = name;

    public string name { get; }

    /// <summary>Name of the texture drawn on the gun; empty for the model's plain look.</summary>
    public string mainTexture { get; set; } = "";
}
