using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Creatures;

/// <summary>A smooth primitive in a near and a far version; made only when a kind's meshes are first built.</summary>
public sealed class Shape(Func<bool, Mesh> make)
{
    public Mesh Make(bool detailed) => make(detailed);

    /// <summary>Small details (knobs, claws, feather tufts) that the far mesh leaves out: too small to see there.</summary>
    public bool nearOnly { get; private init; }

    public Shape NearOnly() => new(make) { nearOnly = true };

    /// <summary>A unit sphere, scaled into ellipsoids by the placement.</summary>
    public static readonly Shape Blob = new(d => d ? Primitives.Sphere(1f, 9, 6) : Primitives.Sphere(1f, 5, 3));
    /// <summary>A small unit sphere for eyes, noses and tufts: few triangles even near.</summary>
    public static readonly Shape Bead = new(d => d ? Primitives.Sphere(1f, 5, 3) : Primitives.Sphere(1f, 3, 2));

    /// <summary>The dark inside of a mouth: seen only close up, between open jaws.</summary>
    public static readonly Shape Lining = new Shape(_ => Primitives.Sphere(1f, 4, 3)).NearOnly();

    /// <summary>An eye: small but round even close up.</summary>
    public static readonly Shape Eye = new(d => d ? Primitives.Sphere(1f, 7, 5) : Primitives.Sphere(1f, 3, 2));

    /// <summary>A limb hanging from y = 0 down to y = -length, thicker at the top.</summary>
    public static Shape Limb(float top, float bottom, float length) =>
        new(d => d ? Primitives.TaperedCapsule(top, bottom, length, 6, 2) : Primitives.TaperedCapsule(top, bottom, length, 3, 1));

    /// <summary>A cone on its base at y = 0, pointing up.</summary>
    public static Shape Spike(float radius, float length) =>
        new(d => Primitives.Cone(radius, length, d ? 6 : 3));

    /// <summary>A bent tube through the points with a radius at each: horns, tines, tails, necks.</summary>
    public static Shape Tube(Vector3[] path, float[] radii, int sides = 6, int farSides = 3) =>
        new(d => d ? Primitives.Sweep(path, radii, sides) : Primitives.Sweep(Thin(path), Thin(radii), farSides));

    // Far away a bend needs only half its rings (the ends are kept).
    private static T[] Thin<T>(T[] a) => a.Length <= 3 ? a : a.Where((_, i) => i % 2 == 0 || i == a.Length - 1).ToArray();

    /// <summary>Points along a curve from <paramref name="from"/> bending by <paramref name="bend"/> towards its end.</summary>
    public static Vector3[] Curve(Vector3 from, Vector3 direction, Vector3 bend, float length, int points)
    {
        var path = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            float t = i / (float)(points - 1);
            path[i] = from + direction * (length * t) + bend * (length * t * t);
        }
        return path;
    }

    public static float[] Taper(float root, float tip, int points) =>
        Enumerable.Range(0, points).Select(i => root + (tip - root) * i / (points - 1f)).ToArray();
}
