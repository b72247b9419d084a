namespace Farscope.Presentation;

/// <summary>Every enabled distortion effect, in the order they were enabled, for the pass that draws them all at once.</summary>
public sealed class DistortionManager
{
    private static DistortionManager? instance;

    public static DistortionManager Instance => instance ??= new DistortionManager();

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
