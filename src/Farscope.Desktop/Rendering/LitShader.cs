using System.Numerics;
using Farscope.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Farscope.Engine.Rendering.Material;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// The lit, fogged surface shader in one variant (plain or instanced, textured or not) with the raylib material that
/// carries it. Uniforms are sent only when they change.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int sunDirection, sunColor, ambientSky, ambientGround, viewPosition, fogColor, fogParams, texTransform, surface;
    private readonly int lightMatrix, shadowParams, shadowBias;
    /// <summary>
    /// A location of -1 means the variant has no such input; MeshDrawer.Bind takes instanceLoc
    /// &gt;= 0 as the sign to send view times projection once instead of per draw.
    /// </summary>
    public readonly int mvpLoc, modelLoc, normalLoc, colorLoc, textureLoc, instanceLoc = -1;
    /// <summary>
    /// NaN equals nothing, itself included, so the first SetSurface sends both values. GL keeps
    /// uniforms per program, so these stay valid while other shaders are bound.
    /// </summary>
    private Vector4 lastTexTransform = new(float.NaN), lastSurface = new(float.NaN);

    public LitShader(bool instanced, bool textured, bool shadowed = false)
        : this(instanced ? ShaderCode.InstancedVertex(shadowed) : ShaderCode.LitVertex(shadowed), ShaderCode.LitFragment(textured, shadowed), instanced) { }

    /// <summary>The shadow map's caster shader, drawn with the same calls as the lit one.</summary>
    public static LitShader DepthOnly(bool instanced) =>
        new(instanced ? ShaderCode.DepthInstancedVertex : ShaderCode.DepthVertex, ShaderCode.DepthFragment, instanced);

    /// <summary>The texture unit the shadow map is bound to while a shadowed pass draws.</summary>
    public const int ShadowUnit = 1;

    private LitShader(string vertex, string fragment, bool instanced)
    {
        shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("The lighting shader did not compile; see the log above.");
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
        shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(shader, "matNormal");
        // raylib 5.5 takes the instance matrices' attribute from the model-matrix slot.
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = instanced
            ? Raylib.GetShaderLocationAttrib(shader, "instanceTransform")
            : Raylib.GetShaderLocation(shader, "matModel");
        sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        ambientSky = Raylib.GetShaderLocation(shader, "ambientSky");
        ambientGround = Raylib.GetShaderLocation(shader, "ambientGround");
        viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
        fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        fogParams = Raylib.GetShaderLocation(shader, "fogParams");
        texTransform = Raylib.GetShaderLocation(shader, "texTransform");
        surface = Raylib.GetShaderLocation(shader, "surface");
        lightMatrix = Raylib.GetShaderLocation(shader, "lightMatrix");
        shadowParams = Raylib.GetShaderLocation(shader, "shadowParams");
        shadowBias = Raylib.GetShaderLocation(shader, "shadowBias");
        int shadowMap = Raylib.GetShaderLocation(shader, "shadowMap");
        if (shadowMap >= 0) Raylib.SetShaderValue(shader, shadowMap, ShadowUnit, ShaderUniformDataType.Int);
        mvpLoc = shader.Locs[(int)ShaderLocationIndex.MatrixMvp];
        modelLoc = instanced ? -1 : shader.Locs[(int)ShaderLocationIndex.MatrixModel];
        normalLoc = shader.Locs[(int)ShaderLocationIndex.MatrixNormal];
        colorLoc = Raylib.GetShaderLocation(shader, "colDiffuse");
        textureLoc = Raylib.GetShaderLocation(shader, "texture0");
        if (instanced) instanceLoc = shader.Locs[(int)ShaderLocationIndex.MatrixModel];
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        defaultTexture = material.Maps[(int)MaterialMapIndex.Diffuse].Texture;
    }

    public Shader shader;
    public Raylib_cs.Material material;
    public readonly Texture2D defaultTexture;

    /// <summary>Light and fog for one camera's pass.</summary>
    public void SetFrame(RenderSettings settings, Vector3 sunDir, Vector3 sun, Vector3 eye)
    {
        // The shader uses this vector without normalizing it, so it must have unit length here; a
        // zero sunDir would turn into NaN.
        Set(sunDirection, Vector3.Normalize(sunDir));
        Set(sunColor, sun);
        Set(ambientSky, settings.ambientSkyColor);
        Set(ambientGround, settings.ambientGroundColor);
        Set(viewPosition, eye);
        Set(fogColor, settings.fogColor);
        // The shader splits modes at 0.5, 1.5 and 2.5, so these numbers must match its order.
        float mode = !settings.fog ? 0 : settings.fogMode switch { FogMode.Linear => 1, FogMode.Exponential => 2, _ => 3 };
        Raylib.SetShaderValue(shader, fogParams, new Vector4(settings.fogStartDistance, settings.fogEndDistance, settings.fogDensity, mode), ShaderUniformDataType.Vec4);
    }

    /// <summary>Where the sun's shadow map lies and how it darkens (a shadowed variant's uniforms).</summary>
    public void SetShadow(in ShadowBox box, Light light)
    {
        if (lightMatrix < 0) return;
        Raylib.SetShaderValueMatrix(shader, lightMatrix, GlSpace.ToRaylib(box.viewProjection));
        float softness = Math.Clamp(light.shadowSoftness, 0.5f, 8f);
        float normalOffset = box.texelSize * Math.Max(light.shadowBias, 0f);
        Raylib.SetShaderValue(shader, shadowParams, new Vector4(Math.Clamp(light.shadowStrength, 0f, 1f), softness, normalOffset, light.shadowMapSize), ShaderUniformDataType.Vec4);
        // The depth of one texel's slope on a 45° face, so a lit face does not shadow itself between taps.
        Raylib.SetShaderValue(shader, shadowBias, box.depthPerMetre * box.texelSize * softness, ShaderUniformDataType.Float);
    }

    /// <summary>Points the raylib material at an engine material's colour and texture.</summary>
    public void Use(EngineMaterial m, Texture2D? texture)
    {
        var map = &material.Maps[(int)MaterialMapIndex.Diffuse];
        map->Color = ToColor(m.color);
        map->Texture = texture ?? defaultTexture;
        SetSurface(m);
    }

    /// <summary>The material's texture placement and lit/fog/heat switches (uniforms of the bound shader).</summary>
    public void SetSurface(EngineMaterial m)
    {
        // The shader samples v * W + Y. For a render texture, offset 0.25 and scale 0.5 become
        // 0.75 and -0.5, so v = 1 samples 0.25, which is 1 - 0.75.
        var tex = new Vector4(m.mainTextureOffset, m.mainTextureScale.X, m.mainTextureScale.Y);
        // A render texture is stored upside down: v becomes 1 - v before the material's own placement.
        if (m.mainTexture is RenderTexture) tex = new Vector4(tex.X, 1 - tex.Y, tex.Z, -tex.W);
        if (tex != lastTexTransform) { Raylib.SetShaderValue(shader, texTransform, tex, ShaderUniformDataType.Vec4); lastTexTransform = tex; }
        var surf = new Vector4(m.unlit ? 1 : 0, m.fog ? 1 : 0, m.heat ? 1 : 0, 0);
        if (surf != lastSurface) { Raylib.SetShaderValue(shader, surface, new Vector3(surf.X, surf.Y, surf.Z), ShaderUniformDataType.Vec3); lastSurface = surf; }
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 0.5 gives 128, and 1.2 is clamped to 255.
    /// </summary>
    public static Color ToColor(Vector4 c) => new(
        (byte)Math.Clamp(c.X * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.Y * 255f + 0.5f, 0, 255),
        (byte)Math.Clamp(c.Z * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.W * 255f + 0.5f, 0, 255));

    private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(shader, loc, v, ShaderUniformDataType.Vec3);

    public void Dispose()
    {
        // The material shares the shader; unloading the shader once is enough.
        Raylib.UnloadShader(shader);
        // Only the map array is freed, because raylib's UnloadMaterial would also unload the
        // texture that Use last put there.
        Raylib.MemFree(material.Maps);
    }
}
