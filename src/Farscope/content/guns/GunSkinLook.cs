using System.Numerics;

namespace Farscope.Content.Guns;

/// <summary>The kinds of painting a skin can have.</summary>
public enum SkinPattern { Solid, Wood, Woodland, Desert, Snow, Digital, Stripes, Scales, Carbon, Metal, Engraved }

/// <summary>
/// What a skin looks like, read from its name: the first pattern word found picks the painting, the
/// colour words its colours ("Desert Camo", "Barn Red", "Gold Inlay"). A name with neither gets a
/// muted paint of its own, picked from the name so it stays the same every run.
/// </summary>
public sealed record GunSkinLook(string name, SkinPattern pattern, Vector3 colour)
{
    private static readonly (string word, SkinPattern pattern)[] patterns =
    [
        ("engraved", SkinPattern.Engraved), ("inlay", SkinPattern.Engraved),
        ("woodland", SkinPattern.Woodland), ("forest", SkinPattern.Woodland), ("jungle", SkinPattern.Woodland),
        ("walnut", SkinPattern.Wood), ("oak", SkinPattern.Wood), ("wood", SkinPattern.Wood), ("maple", SkinPattern.Wood),
        ("desert", SkinPattern.Desert), ("arctic", SkinPattern.Snow), ("winter", SkinPattern.Snow), ("snow", SkinPattern.Snow), ("frost", SkinPattern.Snow),
        ("digital", SkinPattern.Digital), ("urban", SkinPattern.Digital), ("pixel", SkinPattern.Digital),
        ("tiger", SkinPattern.Stripes), ("stripe", SkinPattern.Stripes), ("dragon", SkinPattern.Scales), ("scale", SkinPattern.Scales),
        ("carbon", SkinPattern.Carbon),
        ("steel", SkinPattern.Metal), ("gunmetal", SkinPattern.Metal), ("copper", SkinPattern.Metal), ("gold", SkinPattern.Metal),
        ("silver", SkinPattern.Metal), ("chrome", SkinPattern.Metal), ("brass", SkinPattern.Metal),
        // Camouflage of no named kind is woodland.
        ("camo", SkinPattern.Woodland),
    ];

    private static readonly (string word, Vector3 colour)[] colours =
    [
        ("walnut", new(0.42f, 0.24f, 0.12f)), ("oak", new(0.6f, 0.4f, 0.2f)), ("bone", new(0.86f, 0.82f, 0.7f)),
        ("crimson", new(0.55f, 0.06f, 0.08f)), ("red", new(0.55f, 0.14f, 0.1f)), ("dragon", new(0.5f, 0.08f, 0.06f)),
        ("hunter green", new(0.16f, 0.3f, 0.18f)), ("field green", new(0.33f, 0.42f, 0.22f)), ("green", new(0.25f, 0.38f, 0.2f)),
        ("jungle", new(0.2f, 0.34f, 0.16f)), ("forest", new(0.26f, 0.34f, 0.2f)), ("woodland", new(0.3f, 0.34f, 0.2f)),
        ("olive", new(0.33f, 0.35f, 0.2f)), ("sand", new(0.74f, 0.64f, 0.45f)), ("desert", new(0.76f, 0.66f, 0.48f)),
        ("tiger", new(0.34f, 0.36f, 0.22f)), ("night", new(0.1f, 0.11f, 0.16f)), ("black", new(0.08f, 0.08f, 0.09f)),
        ("carbon", new(0.09f, 0.09f, 0.1f)), ("graphite", new(0.22f, 0.23f, 0.25f)), ("urban", new(0.5f, 0.52f, 0.54f)),
        ("grey", new(0.45f, 0.46f, 0.47f)), ("gray", new(0.45f, 0.46f, 0.47f)),
        ("arctic", new(0.92f, 0.94f, 0.96f)), ("winter", new(0.9f, 0.92f, 0.94f)), ("frost", new(0.8f, 0.88f, 0.95f)), ("white", new(0.92f, 0.92f, 0.9f)),
        ("gunmetal", new(0.24f, 0.26f, 0.29f)), ("steel", new(0.55f, 0.57f, 0.6f)), ("copper", new(0.72f, 0.4f, 0.22f)),
        ("gold", new(0.85f, 0.66f, 0.22f)), ("silver", new(0.78f, 0.79f, 0.8f)), ("chrome", new(0.85f, 0.86f, 0.88f)), ("brass", new(0.76f, 0.6f, 0.3f)),
    ];

    /// <summary>A metal finish goes on the metal parts; every other skin on the stock and fore-end.</summary>
    public bool isMetalFinish => pattern is SkinPattern.Metal or SkinPattern.Engraved;

    public static GunSkinLook Of(string skinName)
    {
        string lower = skinName.ToLowerInvariant();
        var pattern = patterns.FirstOrDefault(p => lower.Contains(p.word)).pattern;
        var colour = colours.FirstOrDefault(c => lower.Contains(c.word));
        return new GunSkinLook(skinName, pattern, colour.word != null ? colour.colour : Fallback(lower));
    }

    // An even, muted paint from the name's hash, never garish.
    private static Vector3 Fallback(string name)
    {
        int hash = name.Aggregate(17, (h, ch) => unchecked(h * 31 + ch)) & 0xffff;
        float hue = hash / 65536f * MathF.Tau;
        return new Vector3(0.4f, 0.38f, 0.34f) + 0.16f * new Vector3(MathF.Cos(hue), MathF.Cos(hue - 2.1f), MathF.Cos(hue + 2.1f));
    }
}
