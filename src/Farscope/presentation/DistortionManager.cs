using Farscope.Engine.Rendering;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Presentation;

/// <summary>
/// Every enabled distortion effect of one engine, in the order they were enabled, handed to the engine's
/// distortion pass each frame so the window draws them all at once.
/// </summary>
public sealed class DistortionManager
{
    private DistortionManager(GameEngine engine)
    {
        var buffer = new CommandBuffer(engine.graphics.distortion);
        engine.graphics.distortion.collect += _ => PopulateCommandBuffer(buffer);
    }

    /// <summary>The manager of the engine running on this thread.</summary>
    public static DistortionManager Instance => Of(GameEngine.Current);

    /// <summary>The manager of <paramref name="engine"/>, kept in its singleton table and made on first use.</summary>
    public static DistortionManager Of(GameEngine engine) => engine.singletons.GetOrAdd(() => new DistortionManager(engine));

    public readonly List<DistortionEffect> distortionEffects = new();

    public void Register(DistortionEffect effect)
    {
        if (!distortionEffects.Contains(effect)) distortionEffects.Add(effect);
    }

    public void Deregister(DistortionEffect effect) => distortionEffects.Remove(effect);

    /// <summary>Appends one draw per registered effect that has geometry and a material.</summary>
    public void PopulateCommandBuffer(CommandBuffer commandBuffer)
    {
        foreach (var effect in distortionEffects)
            if (effect.Renderer is { isDestroyed: false } r && effect.Material is { } m) commandBuffer.DrawRenderer(r, m);
    }
}
