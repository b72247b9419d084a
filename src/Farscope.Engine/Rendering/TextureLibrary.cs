using System.Collections.Concurrent;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Pictures drawn in code, by name, for the whole process: user-interface sprites name a picture
/// here and the window draws it. Content registers its pictures once; a name registered again is
/// replaced (a rebuilt picture). A name may also stand for what a camera drew (a baked animal).
/// </summary>
public static class TextureLibrary
{
    private static readonly ConcurrentDictionary<string, TextureAsset> byName = new(StringComparer.Ordinal);

    public static void Register(string name, TextureAsset texture)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        byName[name] = texture;
    }

    public static bool TryGet(string name, out TextureAsset texture) => byName.TryGetValue(name, out texture!);

    /// <summary>The picture under <paramref name="name"/>, made by <paramref name="paint"/> the first time.</summary>
    public static Texture GetOrCreate(string name, Func<Texture> paint) =>
        byName.GetOrAdd(name, _ => paint()) as Texture ?? throw new InvalidOperationException($"'{name}' names a camera's picture, not a painted one.");
}
