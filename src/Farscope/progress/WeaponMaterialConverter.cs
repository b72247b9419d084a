using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farscope.Progress;

/// <summary>Writes a material as its name and reads it back as a material of that name (its set of catalogues then shares one per name).</summary>
internal sealed class WeaponMaterialConverter : JsonConverter<WeaponMaterial>
{
    public override WeaponMaterial Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("A material is written as its name.");
        string name = reader.GetString()!;
        if (name.Length == 0) throw new JsonException("A material name cannot be empty.");
        return new WeaponMaterial(name);
    }

    public override void Write(Utf8JsonWriter writer, WeaponMaterial value, JsonSerializerOptions options) => writer.WriteStringValue(value.name);
}
