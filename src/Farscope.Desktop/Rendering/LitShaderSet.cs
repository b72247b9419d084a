/*
 * Compiles four lit programs up front and hands out one per draw; light, fog and shadow values go
 * to all four, because uniforms belong to a single program.
 */
using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Desktop.Rendering;

/// <summary>The lit shader's four variants (plain or instanced, textured or not), with or without the sun's shadows.</summary>
internal sealed class LitShaderSet : IDisposable
{
    private readonly LitShader plain, textured, instanced, instancedTextured;

    public LitShaderSet(bool shadowed)
    {
        plain = new LitShader(instanced: false, textured: false, shadowed);
        textured = new LitShader(instanced: false, textured: true, shadowed);
        instanced = new LitShader(instanced: true, textured: false, shadowed);
        instancedTextured = new LitShader(instanced: true, textured: true, shadowed);
    }

    private IEnumerable<LitShader> all => new[] { plain, textured, instanced, instancedTextured };

    /// <summary>
    /// The choice must match the draw call: instanced variants have modelLoc -1 and read world
    /// matrices from the instance buffer, so they need MeshDrawer.DrawInstanced, not Draw.
    /// </summary>
    public LitShader Pick(bool isInstanced, bool isTextured) =>
        isInstanced ? (isTextured ? instancedTextured : instanced) : (isTextured ? textured : plain);

    public void SetFrame(RenderSettings settings, Vector3 sunDir, Vector3 sun, Vector3 eye)
    {
        foreach (var s in all) s.SetFrame(settings, sunDir, sun, eye);
    }

    public void SetShadow(in ShadowBox box, Light light)
    {
        // Does nothing on a variant whose program has no lightMatrix uniform.
        foreach (var s in all) s.SetShadow(box, light);
    }

    public void Dispose()
    {
        foreach (var s in all) s.Dispose();
    }
}
