using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Creatures;

/// <summary>
/// The materials of each kind in one engine: the coat (the painted picture), the heat look that
/// replaces it in the infrared view (see-through, so the organs show), and the organs' glow.
/// Shared by every animal of the kind, so the window draws a bone of all of them in one call.
/// </summary>
public sealed class CreatureLooks
{
    public sealed record Look(Material body, Material heat, Material heart, Material lungs, Material brain);

    /// <summary>How much of the heat body covers what is inside it: the organs must read through it.</summary>
    public const float HeatOpacity = 0.5f;

    private readonly Dictionary<string, Look> byKind = new();

    public static Look Of(CreatureBlueprint kind)
    {
        var looks = Farscope.Engine.Engine.Current.singletons.GetOrAdd(() => new CreatureLooks());
        if (looks.byKind.TryGetValue(kind.name, out var look)) return look;
        var organs = looks.byKind.Values.FirstOrDefault();
        look = new Look(
            new Material(kind.name, Vector4.One) { mainTexture = CoatPicture.For(kind) },
            new Material(kind.name + " heat", new Vector4(1f, 1f, 1f, HeatOpacity)) { heat = true, unlit = true, fog = false },
            // The organs are the hottest thing in view: a white heart, yellow lungs and brain.
            organs?.heart ?? new Material("Heart", new Vector4(1f, 0.97f, 0.88f, 1)) { unlit = true, fog = false },
            organs?.lungs ?? new Material("Lungs", new Vector4(1f, 0.86f, 0.36f, 1)) { unlit = true, fog = false },
            organs?.brain ?? new Material("Brain", new Vector4(1f, 0.92f, 0.6f, 1)) { unlit = true, fog = false });
        return looks.byKind[kind.name] = look;
    }
}
