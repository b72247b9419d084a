using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

public enum LightType { Directional }

/// <summary>The sun: it shines along its object's forward direction.</summary>
public sealed class Light : Component
{
    public bool enabled = true;
    public LightType type = LightType.Directional;
    public Vector3 color = new(1f, 0.95f, 0.85f);
    public float intensity = 1f;

    /// <summary>Whether the sun casts shadows (drawn only where the quality in force allows them).</summary>
    public bool shadows = true;
    /// <summary>How much of the sun a shadow takes away (0 none, 1 all of it; the ambient light stays).</summary>
    public float shadowStrength = 0.75f;
    /// <summary>The shadow map's side in texels.</summary>
    public int shadowMapSize = 1024;
    /// <summary>The width of a shadow's soft edge, in shadow-map texels.</summary>
    public float shadowSoftness = 1.5f;
    /// <summary>How far a surface is pushed toward the sun before it is compared, in shadow-map texels.</summary>
    public float shadowBias = 1.5f;
    /// <summary>How far in front of an unzoomed camera the shadows reach, in metres.</summary>
    public float shadowDistance = 50f;
}
