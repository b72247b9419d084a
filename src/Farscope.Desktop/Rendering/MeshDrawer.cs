using System.Numerics;
using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// Draws uploaded meshes straight through rlgl with the lit shader bound once per run of draws.
/// raylib's DrawMesh switches the program, rebinds every texture map and resets its state around
/// each call, which on a software renderer costs far more than the triangles of a small mesh.
/// </summary>
internal sealed unsafe class MeshDrawer : IDisposable
{
    private const int GlFloat = 0x1406;
    private LitShader? bound;
    private uint boundTexture;
    private Vector4 boundColor = new(float.NaN);
    private Matrix4x4 viewProjection;
    private uint instanceBuffer;
    private int instanceCapacity;

    public void Begin(in Matrix4x4 view, in Matrix4x4 projection) => viewProjection = view * projection;

    /// <summary>Makes <paramref name="shader"/> current (a no-op when it already is).</summary>
    public void Bind(LitShader shader)
    {
        if (ReferenceEquals(bound, shader)) return;
        Rlgl.EnableShader(shader.shader.Id);
        int slot = 0;
        Rlgl.SetUniform(shader.textureLoc, &slot, (int)ShaderUniformDataType.Int, 1);
        if (shader.instanceLoc >= 0) Rlgl.SetUniformMatrix(shader.mvpLoc, GlSpace.ToRaylib(viewProjection));
        bound = shader;
        boundTexture = 0;
        boundColor = new Vector4(float.NaN);
    }

    public void SetMaterial(Farscope.Engine.Rendering.Material material, uint textureId)
    {
        var shader = bound!;
        shader.SetSurface(material);
        if (material.color != boundColor)
        {
            var c = material.color;
            Rlgl.SetUniform(shader.colorLoc, &c, (int)ShaderUniformDataType.Vec4, 1);
            boundColor = c;
        }
        if (textureId != boundTexture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(textureId);
            boundTexture = textureId;
        }
    }

    /// <summary>Draws <paramref name="part"/> of the mesh's indices (all of them when null).</summary>
    public void Draw(in Raylib_cs.Mesh mesh, in Matrix4x4 world, Farscope.Engine.Rendering.SubMesh? part = null)
    {
        var shader = bound!;
        Rlgl.SetUniformMatrix(shader.mvpLoc, GlSpace.ToRaylib(world * viewProjection));
        Rlgl.SetUniformMatrix(shader.modelLoc, GlSpace.ToRaylib(world));
        Matrix4x4.Invert(world, out var inverse);
        // GLSL wants the inverse transpose; in raylib's transposed layout that is the plain inverse.
        Rlgl.SetUniformMatrix(shader.normalLoc, inverse);
        if (!Rlgl.EnableVertexArray(mesh.VaoId)) return;
        Rlgl.DrawVertexArrayElements(part?.indexStart ?? 0, part?.indexCount ?? mesh.TriangleCount * 3, null);
    }

    /// <summary>One call for many copies; <paramref name="worlds"/> are System.Numerics matrices (their memory is GL's column order).</summary>
    public void DrawInstanced(in Raylib_cs.Mesh mesh, Matrix4x4[] worlds, int count, Farscope.Engine.Rendering.SubMesh? part = null)
    {
        var shader = bound!;
        if (count > instanceCapacity)
        {
            if (instanceBuffer != 0) Rlgl.UnloadVertexBuffer(instanceBuffer);
            instanceCapacity = Math.Max(count, instanceCapacity * 2);
            instanceBuffer = Rlgl.LoadVertexBuffer(null, instanceCapacity * sizeof(Matrix4x4), true);
        }
        if (!Rlgl.EnableVertexArray(mesh.VaoId)) return;
        fixed (Matrix4x4* data = worlds) Rlgl.UpdateVertexBuffer(instanceBuffer, data, count * sizeof(Matrix4x4), 0);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        for (uint i = 0; i < 4; i++)
        {
            uint loc = (uint)shader.instanceLoc + i;
            Rlgl.EnableVertexAttribute(loc);
            Rlgl.SetVertexAttribute(loc, 4, GlFloat, false, sizeof(Matrix4x4), (int)(i * sizeof(Vector4)));
            Rlgl.SetVertexAttributeDivisor(loc, 1);
        }
        Rlgl.DrawVertexArrayElementsInstanced(part?.indexStart ?? 0, part?.indexCount ?? mesh.TriangleCount * 3, null, count);
        Rlgl.DisableVertexBuffer();
    }

    /// <summary>Leaves GL as raylib expects it for its own batches.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        bound = null;
    }

    public void Dispose()
    {
        if (instanceBuffer != 0) Rlgl.UnloadVertexBuffer(instanceBuffer);
    }
}
