using System.Numerics;
using Farscope.Content.Landscapes;

namespace Farscope.Content.Levels;

/// <summary>
/// The chase ground of a landscape as the level tables see it: points are given across (u, to the
/// player's right) and away (v, from the player) in units of the ground's radius, from its centre, so
/// one table row fits any landscape and stays on its open, walkable ground while |(u, v)| ≤ 1.
/// </summary>
public sealed class ChaseFrame
{
    public ChaseFrame(LandscapeDescription place)
    {
        var area = place.chaseAreas[0];
        centre = area.centre;
        radius = area.radius;
        vantage = place.vantage.at;
        away = Vector2.Normalize(centre - vantage);
        right = new Vector2(away.Y, -away.X);
    }

    public Vector2 centre { get; }
    public float radius { get; }
    /// <summary>Where the player's stand is, on the map.</summary>
    public Vector2 vantage { get; }
    public Vector2 away { get; }
    public Vector2 right { get; }

    /// <summary>The map point (world X, Z) of a frame point.</summary>
    public Vector2 Map(float u, float v) => centre + (right * u + away * v) * radius;

    /// <summary>A frame point at <paramref name="reach"/> radii from the centre, <paramref name="degrees"/> from straight away (positive to the right).</summary>
    public Vector2 Polar(float reach, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return Map(reach * MathF.Sin(a), reach * MathF.Cos(a));
    }

    /// <summary>How far a map point lies from the centre, in radii: above 1 is off the open ground.</summary>
    public float Reach(Vector2 map) => Vector2.Distance(map, centre) / radius;
}
