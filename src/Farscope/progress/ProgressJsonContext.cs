using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farscope.Progress;

/// <summary>
/// The JSON form of the data assets, generated at build time: public fields by their names, modes and
/// gun kinds by their enumerator names, no unknown members, no null where a field cannot hold one.
/// The same form is used by the data files and by the snapshot files.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = JsonCommentHandling.Disallow,
    AllowTrailingCommas = false)]
[JsonSerializable(typeof(LevelsData))]
[JsonSerializable(typeof(WeaponsData))]
[JsonSerializable(typeof(WeaponsData.Weapons), TypeInfoPropertyName = "GunRecord")]
[JsonSerializable(typeof(List<WeaponsData.Weapons>), TypeInfoPropertyName = "GunRecordList")]
[JsonSerializable(typeof(WeaponsData.Weapons.Skins), TypeInfoPropertyName = "GunSkinRecord")]
[JsonSerializable(typeof(List<WeaponsData.Weapons.Skins>), TypeInfoPropertyName = "GunSkinRecordList")]
[JsonSerializable(typeof(WeaponsTexture))]
[JsonSerializable(typeof(WeaponsTexture.Weapons), TypeInfoPropertyName = "GunTextureEntry")]
[JsonSerializable(typeof(List<WeaponsTexture.Weapons>), TypeInfoPropertyName = "GunTextureEntryList")]
[JsonSerializable(typeof(WeaponsTexture.Skins), TypeInfoPropertyName = "SkinTextureEntry")]
[JsonSerializable(typeof(List<WeaponsTexture.Skins>), TypeInfoPropertyName = "SkinTextureEntryList")]
internal sealed partial class ProgressJsonContext : JsonSerializerContext
{
}
