using Farscope.Engine.Rendering;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Frontend;

/// <summary>
/// The shop's pictures by the catalogue's names ("shop/scout_carbine/sand"), per engine. A picture is
/// made the first time a screen asks for it, so opening the menu does not bake every gun in every skin.
/// </summary>
public sealed class ShopPictures
{
    private readonly Dictionary<string, Func<TextureAsset>> makers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextureAsset> made = new(StringComparer.Ordinal);

    public static ShopPictures Of(GameEngine engine) => engine.singletons.GetOrAdd(() => new ShopPictures());

    public void Register(string name, Func<TextureAsset> make)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        makers[name] = make;
        made.Remove(name);
    }

    /// <summary>The picture under <paramref name="name"/>; null for a name nothing registered.</summary>
    public TextureAsset? Find(string name)
    {
        if (made.TryGetValue(name, out var picture)) return picture;
        return makers.TryGetValue(name, out var make) ? made[name] = make() : null;
    }
}
