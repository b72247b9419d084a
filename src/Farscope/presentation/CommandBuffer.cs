using Farscope.Engine.Rendering;

namespace Farscope.Presentation;

/// <summary>A list of draws handed to a render pass: each renderer's mesh with the material to draw it with.</summary>
public sealed class CommandBuffer
{
    public readonly List<(Renderer renderer, Material material)> draws = new();

    public void DrawRenderer(Renderer renderer, Material material) => draws.Add((renderer, material));

    public void Clear() => draws.Clear();
}
