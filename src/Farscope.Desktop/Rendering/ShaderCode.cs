/*
 * Assembles GLSL sources as strings, picking variants by putting defines in front of shared
 * bodies. Both lit vertex shaders splice in the same Shade function, which leaves the lit colour,
 * the fog amount and, under SHADOWED, the sun's share and the shadow map position for the lit
 * fragment shader to combine. A program's two halves must therefore be built with the same
 * shadowed flag: a shadowed fragment half reads inputs that an unshadowed vertex half never
 * writes. The depth shaders fill the map that the lit fragment half samples, while the sky and
 * grey shaders stand apart from this path.
 */
namespace Farscope.Desktop.Rendering;

/// <summary>GLSL for the world: one lit, fogged surface shader (plain and instanced), the sky and the grey effect.</summary>
internal static partial class ShaderCode
{
    // Light and fog are worked out per vertex: the world is low-poly and flat-shaded, and on a software
    // renderer the pixels, not the vertices, are what a frame pays for.
    private const string Shading = """
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPosition;
        uniform vec4 fogParams;     // start, end, density, mode (0 off, 1 linear, 2 exp, 3 exp squared)
        uniform vec3 surface;       // unlit (0/1), fog applies (0/1), body heat (0/1)
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out float fragFog;
        #ifdef SHADOWED
        uniform mat4 lightMatrix;
        uniform vec4 shadowParams;  // strength, softness (texels), normal offset (metres), map size (texels)
        out vec3 fragSun;
        out vec3 fragShadowPos;
        #endif
        void Shade(vec3 world, vec3 normal, vec4 color) {
            vec4 base = colDiffuse * color;
            vec3 n = normalize(normal);
            float diffuse = max(dot(n, -sunDirection), 0.0);
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            fragColor = vec4(mix(base.rgb * (ambient + sunColor * diffuse), base.rgb, surface.x), base.a);
        #ifdef SHADOWED
            // What a shadow takes away: the sun's share only, none on unlit or heat surfaces. The point is pushed
            // out along its normal, more where the sun grazes it, so slopes neither speckle nor float their shadows.
            fragSun = base.rgb * sunColor * diffuse * (1.0 - surface.x) * (1.0 - surface.z) * shadowParams.x;
            vec3 pushed = world + n * shadowParams.z * (1.0 - 0.5 * diffuse);
            fragShadowPos = (lightMatrix * vec4(pushed, 1.0)).xyz * 0.5 + 0.5;
        #endif
            // Body heat: hottest where the surface faces the eye, cooling to red at the outline. A see-through
            // body is thickest at its outline, so the silhouette stays crisp and the middle shows what is inside.
            float facing = abs(dot(n, normalize(viewPosition - world)));
            vec3 warm = mix(vec3(0.55, 0.04, 0.1), vec3(1.0, 0.38, 0.04), clamp(facing * 2.0, 0.0, 1.0));
            vec3 heat = mix(warm, vec3(1.0, 0.8, 0.28), clamp(facing * 2.0 - 1.0, 0.0, 1.0)) * colDiffuse.rgb;
            fragColor = mix(fragColor, vec4(heat, min(colDiffuse.a * color.a * (1.6 - facing), 1.0)), surface.z);
            float d = length(world - viewPosition);
            // Selects rather than branches: software shading runs every branch anyway.
            float linear = clamp((d - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0);
            float ex = 1.0 - exp(-fogParams.z * d);
            float ex2 = 1.0 - exp(-(fogParams.z * d) * (fogParams.z * d));
            fragFog = (fogParams.w < 0.5 ? 0.0 : (fogParams.w < 1.5 ? linear : (fogParams.w < 2.5 ? ex : ex2))) * surface.y * (1.0 - surface.z);
        }
        """;

    // Instance matrices sit at one fixed place (four slots from 10, clear of raylib's own attributes) in every
    // instanced shader: a mesh's vertex array keeps the attribute setup of whichever shader drew it last.
    public static string LitVertex(bool shadowed) => Header(shadowed) + LitVertexBody;

    public static string InstancedVertex(bool shadowed) => Header(shadowed) + InstancedVertexBody;

    /// <summary>
    /// GLSL wants #version ahead of everything but blanks and comments, so the defines follow it,
    /// and each ends in a newline because a directive takes up its whole line. LitFragment adds
    /// TEXTURED after this header for the same reason.
    /// </summary>
    private static string Header(bool shadowed) => "#version 330\n" + (shadowed ? "#define SHADOWED\n" : "");

    /// <summary>
    /// The raw strings end without a newline, so a spliced piece that began with a # directive
    /// would land on the tail of the line before it and fail to compile; Shading starts with a
    /// plain uniform. It must also come before main, which calls Shade. The normal goes in with w =
    /// 0 so that no translation reaches it. For linear fog with start 10 and end 110, a vertex 60
    /// away gets (60 - 10) / 100 = 0.5.
    /// </summary>
    private const string LitVertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        """ + Shading + """
        void main() {
            fragTexCoord = vertexTexCoord;
            Shade(vec3(matModel * vec4(vertexPosition, 1.0)), vec3(matNormal * vec4(vertexNormal, 0.0)), vertexColor);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // raylib hands instanced draws "mvp" as view x projection and each instance's model matrix as an attribute.
    private const string InstancedVertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        layout(location = 10) in mat4 instanceTransform;
        uniform mat4 mvp;
        """ + Shading + """
        void main() {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragTexCoord = vertexTexCoord;
            Shade(world.xyz, mat3(instanceTransform) * vertexNormal, vertexColor);
            gl_Position = mvp * world;
        }
        """;

    /// <summary>The surface shader's pixel half; without a texture it skips the texture fetch.</summary>
    public static string LitFragment(bool textured, bool shadowed) =>
        Header(shadowed) + (textured ? "#define TEXTURED\n" : "") + LitFragmentBody;

    /// <summary>
    /// The vertex half lit the point as if nothing shaded it, so the shadow subtracts fragSun; at
    /// strength 1 and full shadow only the ambient part is left. With a 1024 texel map and softness
    /// 2, x = 0.5 gives t = 255.5, so the taps fall at 255.5/512 and 256.5/512 with equal weight. A
    /// tap counts as shadow when the biased depth is at or beyond the stored one, and a point
    /// outside the map stays lit. Softness and map size are divisors and must not be zero. Fog is
    /// mixed in last, so it also covers shadow and texture, and alpha is left alone.
    /// </summary>
    private const string LitFragmentBody = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec3 fogColor;
        uniform vec4 texTransform;  // offset xy, scale zw
        out vec4 finalColor;
        #ifdef SHADOWED
        uniform sampler2D shadowMap;
        uniform vec4 shadowParams;
        uniform float shadowBias;   // in depth units
        in vec3 fragSun;
        in vec3 fragShadowPos;
        // Four taps a softness apart, blended by where the point falls between them: an edge fades over the
        // softness instead of stepping texel by texel.
        float Shadowed() {
            float inside = step(abs(fragShadowPos.x - 0.5), 0.5) * step(abs(fragShadowPos.y - 0.5), 0.5) * step(fragShadowPos.z, 1.0);
            // A real branch here: past the map (the far half of the view) the taps are skipped.
            if (inside < 0.5) return 0.0;
            vec2 t = fragShadowPos.xy * shadowParams.w / shadowParams.y - 0.5;
            vec2 w = fract(t);
            vec2 gap = vec2(shadowParams.y / shadowParams.w);
            vec2 corner = (floor(t) + 0.5) * gap;
            float depth = fragShadowPos.z - shadowBias;
            float a = step(texture(shadowMap, corner).r, depth);
            float b = step(texture(shadowMap, corner + vec2(gap.x, 0.0)).r, depth);
            float c = step(texture(shadowMap, corner + vec2(0.0, gap.y)).r, depth);
            float d = step(texture(shadowMap, corner + gap).r, depth);
            return mix(mix(a, b, w.x), mix(c, d, w.x), w.y);
        }
        #endif
        void main() {
        #ifdef SHADOWED
            vec4 lit = vec4(fragColor.rgb - fragSun * Shadowed(), fragColor.a);
        #else
            vec4 lit = fragColor;
        #endif
        #ifdef TEXTURED
            vec4 c = lit * texture(texture0, fragTexCoord * texTransform.zw + texTransform.xy);
        #else
            vec4 c = lit;
        #endif
            finalColor = vec4(mix(c.rgb, fogColor, fragFog), c.a);
        }
        """;

    // Drawn after the opaque world as a rectangle at the far plane, so the depth test skips every
    // pixel already covered; each remaining pixel's view ray picks its colour from the gradient.
    // The shadow map's caster pass: depth only, so a software renderer pays for nothing but the triangles.
    public const string DepthVertex = "#version 330\n" + """
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The matrix takes slots 10 to 13, as in InstancedVertexBody; move one and the other has to
    /// move too, since the same mesh can be drawn by both. Here mvp must hold view and projection
    /// only, because the model part comes from each instance and would otherwise be applied twice.
    /// </summary>
    public const string DepthInstancedVertex = "#version 330\n" + """
        in vec3 vertexPosition;
        layout(location = 10) in mat4 instanceTransform;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// Depth comes from the rasterised position, so there is nothing to write, and this one
    /// fragment shader fits both depth vertex shaders, as neither passes anything on. With no
    /// texture read and no discard, a caster shadows with its whole triangles, whatever its
    /// picture's alpha.
    /// </summary>
    public const string DepthFragment = "#version 330\n" + """
        void main() { }
        """;

    /// <summary>
    /// Positions arrive in pixels counted from the top left, with no camera matrix. On an 800 by
    /// 600 target (0, 0) becomes (-1, 1) and (800, 600) becomes (1, -1); the minus on y turns the
    /// downward count into GL's upward one. The depth stays just short of 1, because at or past the
    /// far plane the rectangle could fail the depth test or be clipped.
    /// </summary>
    public const string SkyVertex = "#version 330\n" + """
        in vec3 vertexPosition;
        uniform vec2 resolution;
        void main() {
            vec2 ndc = vertexPosition.xy / resolution * 2.0 - 1.0;
            gl_Position = vec4(ndc.x, -ndc.y, 0.999999, 1.0);
        }
        """;

    /// <summary>
    /// gl_FragCoord counts up from the bottom, so y needs no flip here, and resolution must be the
    /// size of the target being drawn into or the rays skew. The middle pixel looks along
    /// camForward. Above the horizon the power makes the colour change fastest low down: h = 0.1 is
    /// already about 28% of the way to skyTop. Below it, skyGround is reached in full at h = -1/6.
    /// Looking straight at the sun adds 1.5 + 0.18 = 1.68 times sunColor; the 900 power keeps the
    /// disc tight, the 24 power spreads the glow, and sunDisc scales both.
    /// </summary>
    public const string SkyFragment = "#version 330\n" + """
        uniform vec2 resolution;
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec3 camForward;
        uniform vec2 tanHalf;       // horizontal, vertical
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyGround;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform float sunDisc;
        out vec4 finalColor;
        void main() {
            vec2 ndc = gl_FragCoord.xy / resolution * 2.0 - 1.0;
            vec3 dir = normalize(camForward + camRight * ndc.x * tanHalf.x + camUp * ndc.y * tanHalf.y);
            float h = dir.y;
            vec3 color = h >= 0.0 ? mix(skyHorizon, skyTop, pow(h, 0.55)) : mix(skyHorizon, skyGround, clamp(-h * 6.0, 0.0, 1.0));
            float s = max(dot(dir, -sunDirection), 0.0);
            color += sunColor * (pow(s, 900.0) * 1.5 + pow(s, 24.0) * 0.18) * sunDisc;
            finalColor = vec4(color, 1.0);
        }
        """;

    /// <summary>
    /// The weights add up to 1, so white stays white. Pure red turns into grey 0.299, and a tint of
    /// (1, 0.5, 0.5) then makes it about (0.3, 0.15, 0.15).
    /// </summary>
    public const string GreyFragment = "#version 330\n" + """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() {
            // The tint comes in as the vertex colour and colours the grey, not the picture before it.
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse;
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(grey) * fragColor.rgb, c.a * fragColor.a);
        }
        """;
}
