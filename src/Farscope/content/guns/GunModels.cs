using System.Collections.Concurrent;
using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Progress;
using Farscope.Weapon;

namespace Farscope.Content.Guns;

/// <summary>
/// Makes the gun a player holds or sees in a picture: the model of its type wearing a skin. A skin
/// paints the stock and fore-end; a metal finish paints the metal and leaves the furniture plain.
/// </summary>
public static class GunModels
{
    // Meshes are the same for every gun of a type; only the materials differ.
    private static readonly ConcurrentDictionary<(GunType, bool), Mesh> meshes = new();

    public static SceneObject Build(GunType type, string skin, int layer, bool hands = true, Transform? parent = null)
    {
        var blueprint = GunTable.Of(type);
        var model = parent == null ? new SceneObject(type + " gun") : new SceneObject(type + " gun", parent);
        model.layer = layer;
        var mesh = meshes.GetOrAdd((type, hands), key => GunBuilder.Build(GunTable.Of(key.Item1), key.Item2));
        var body = MeshRenderer.AddTo(model, mesh, new Material(type + " gun", Vector4.One));
        model.AddComponent<GunModel>(g => { g.blueprint = blueprint; g.body = body; });
        ApplySkin(model, skin);
        return model;
    }

    /// <summary>Puts the skin's texture on the model's slots (an empty name is the gun's plain look).</summary>
    public static void ApplySkin(SceneObject model, string skin)
    {
        var gun = model.GetComponent<GunModel>() ?? throw new ArgumentException($"{model.name} is not a gun model.", nameof(model));
        gun.skin = skin;
        gun.body!.sharedMaterials = Materials(gun.blueprint!, skin);
    }

    /// <summary>The slot materials of a gun wearing a skin; a metal finish keeps the plain look's furniture.</summary>
    public static Material[] Materials(GunBlueprint gun, string skin)
    {
        var slots = GunBuilder.Materials(gun);
        if (gun.furnitureLook.Length > 0) Paint(slots, gun, gun.furnitureLook, GunSlot.Furniture);
        if (skin.Length > 0) Paint(slots, gun, skin, GunSkinLook.Of(skin).isMetalFinish ? GunSlot.Metal : GunSlot.Furniture);
        return slots;
    }

    private static void Paint(Material[] slots, GunBlueprint gun, string skin, GunSlot slot) =>
        slots[(int)slot] = new Material($"{gun.type} {skin}", Vector4.One) { mainTexture = SkinTextures.For(skin) };

    /// <summary>The model of a catalogue row; a type the game has no model for shows the hunting rifle.</summary>
    public static GunType TypeOf(WeaponsData.Weapons gun) =>
        Enum.IsDefined((GunType)gun.gunType) ? (GunType)gun.gunType : GunType.huntingRifle;

    /// <summary>The name of the skin a catalogue row wears.</summary>
    public static string WornSkin(WeaponsData.Weapons gun) => gun.skins.Count == 0 ? "" : gun.skins[gun.Selected_Skin()].name;
}
