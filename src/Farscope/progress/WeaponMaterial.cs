using System.Collections.Concurrent;

namespace Farscope.Progress;

/// <summary>
/// The material of a gun model: every model of that gun draws with the same instance, so putting a
/// skin's texture on it shows at once wherever the gun is drawn. Materials are shared by name for the
/// whole process; data files and snapshots refer to them by that name.
/// </summary>
[System.Text.Json.Serialization.JsonConverter(typeof(WeaponMaterialConverter))]
public sealed class WeaponMaterial
{
    private static readonly ConcurrentDictionary<string, WeaponMaterial> shared = new(StringComparer.Ordinal);

    public WeaponMaterial(string name) => this.name = name;

    public string name { get; }

    /// <summary>Name of the texture drawn on the gun; empty for the model's plain look.</summary>
    public string mainTexture { get; set; } = "";

    /// <summary>The process-wide material of this name.</summary>
    public static WeaponMaterial Named(string name) => shared.GetOrAdd(name, n => new WeaponMaterial(n));
}
