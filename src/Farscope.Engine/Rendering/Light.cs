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
}
