/*
 * Turns progress t into a camera pose with no state but the terrain, so equal t gives equal poses:
 * both the eye and a look target further round are set on the ground.
 */
using System.Numerics;
using Farscope.DevScenes.Sandbox;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Desktop.Bench;

/// <summary>The harness's fixed flight: a low loop around the valley, looking ahead and a little inwards.</summary>
internal sealed class FlightPath
{
    private readonly Terrain terrain;
    public FlightPath(Terrain terrain) { this.terrain = terrain; }

    public (Vector3 position, Quaternion rotation) At(float t)
    {
        float a = t * MathF.Tau;
        // Two swells a lap: 125 at t = 0.125, 65 at t = 0.375.
        float radius = 95f + 30f * MathF.Sin(a * 2);
        var p = Ground(new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius)) + new Vector3(0, 7f, 0);
        var ahead = new Vector3(MathF.Cos(a + 0.25f) * radius * 0.8f, 0, MathF.Sin(a + 0.25f) * radius * 0.8f);
        ahead = Ground(ahead) + new Vector3(0, 2f, 0);
        return (p, MathUtil.LookRotation(ahead - p, Vector3.UnitY));
    }

    /// <summary>
    /// Overwrites Y, so height offsets must be added afterwards.
    /// </summary>
    private Vector3 Ground(Vector3 p) => p with { Y = terrain.SampleHeight(p) };

    public static SandboxOptions Load => SandboxOptions.Bench;
}
