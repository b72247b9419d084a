using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// Draws the engine's particles as quads facing the camera through raylib's batch: one draw call per
/// run of particles sharing a picture and a blend, so hundreds cost little. Additive ones go first in any
/// order; see-through ones after, far to near. Neither writes depth, so they never cut holes in each other.
/// A frame draws at most <see cref="ParticleBudget.Quads"/> of them.
/// </summary>
internal sealed class ParticlePass : IDisposable
{
    private const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private readonly Texture2D softSpot;
    private readonly List<(float distance, ParticleSystem system, int index)> alpha = new();
    private readonly List<(ParticleSystem system, int index)> additive = new();
    private readonly GpuCache cache;

    public ParticlePass(GpuCache cache)
    {
        this.cache = cache;
        var image = Raylib.GenImageGradientRadial(64, 64, 0f, Color.White, new Color(255, 255, 255, 0));
        softSpot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(softSpot, Raylib_cs.TextureFilter.Bilinear);
    }

    /// <summary>Draws every live particle the camera sees; returns how many.</summary>
    public int Draw(Farscope.Engine.Engine engine, Camera camera)
    {
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        alpha.Clear();
        additive.Clear();
        foreach (var system in engine.index.Of<ParticleSystem>())
        {
            if (system.particleCount == 0 || !system.sceneObject.activeInHierarchy || !Layers.Contains(camera.cullingMask, system.sceneObject.layer)) continue;
            var particles = system.particles;
            for (int i = 0; i < particles.Length; i++)
            {
                float depth = Vector3.Dot(particles[i].position - eye, forward);
                if (depth < camera.nearClipPlane - particles[i].size) continue; // behind the camera
                if (system.blend == ParticleBlend.Additive) additive.Add((system, i));
                else alpha.Add((depth, system, i));
            }
        }
        if (alpha.Count + additive.Count == 0) return 0;
        alpha.Sort((a, b) => b.distance.CompareTo(a.distance));
        var (additiveKept, farSkipped) = ParticleBudget.Fit(additive.Count, alpha.Count);
        var right = Vector3.Transform(Vector3.UnitX, camera.transform.rotation);
        var up = Vector3.Transform(Vector3.UnitY, camera.transform.rotation);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Blend(GlSrcAlpha, GlOne, GlZero, GlOne);
        uint texture = 0;
        Rlgl.Begin(DrawMode.Quads);
        for (int k = 0; k < additiveKept; k++) Quad(additive[k].system, additive[k].index, right, up, ref texture);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        texture = 0; // the flush forgot the picture
        Blend(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha);
        Rlgl.Begin(DrawMode.Quads);
        for (int k = farSkipped; k < alpha.Count; k++) Quad(alpha[k].system, alpha[k].index, right, up, ref texture);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        return additiveKept + alpha.Count - farSkipped;
    }

    /// <summary>
    /// Colour blends as asked; the picture's alpha only ever grows, so a view drawn into a texture stays
    /// opaque where the world was and is not mixed with whatever is behind it when laid on the screen.
    /// </summary>
    private static void Blend(int sourceColor, int destinationColor, int sourceAlpha, int destinationAlpha)
    {
        Rlgl.SetBlendFactorsSeparate(sourceColor, destinationColor, sourceAlpha, destinationAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    private void Quad(ParticleSystem system, int index, Vector3 right, Vector3 up, ref uint texture)
    {
        uint id = system.texture == null ? softSpot.Id : cache.Get(system.texture).Id;
        if (id != texture)
        {
            // A change of picture closes the batch's current run; raylib starts the next one itself.
            Rlgl.End();
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            texture = id;
        }
        ref readonly var p = ref system.particles[index];
        var c = LitShader.ToColor(p.color);
        var r = right * (p.size * 0.5f);
        var u = up * (p.size * 0.5f);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(p.position - r - u, 0, 1);
        Corner(p.position + r - u, 1, 1);
        Corner(p.position + r + u, 1, 0);
        Corner(p.position - r + u, 0, 0);
    }

    private static void Corner(Vector3 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }

    public void Dispose() => Raylib.UnloadTexture(softSpot);
}
