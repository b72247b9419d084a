using Farscope.Engine.Rendering;

namespace Farscope.Presentation;

/// <summary>
/// A list of draws handed to a render pass: each renderer's mesh with the material to draw it with. Made
/// on an engine pass, it writes straight into what the window draws.
/// </summary>
public sealed class CommandBuffer
{
    private readonly EffectDraws target;

    public CommandBuffer() : this(new EffectDraws()) { }

    public CommandBuffer(EffectDraws target) { this.target = target; }

    public IReadOnlyList<EffectDraw> draws => target.draws;

    public void DrawRenderer(Renderer renderer, Material material) => target.Add(renderer, material);

    public void Clear() => target.Clear();
}
