namespace Farscope.Desktop.Rendering;

internal static partial class ShaderCode
{
    /// <summary>
    /// The world's picture laid on the screen: with heat haze, where the picture's alpha was cleared (the
    /// distortion geometry) the picture wobbles; with edge smoothing, each pixel on a contrasty edge is blended along the edge (the usual
    /// fast approximate anti-aliasing). The picture is opaque.
    /// </summary>
    public const string PostFragment = "#version 330\n" + """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float time;
        uniform vec2 texel;
        uniform vec2 effects; // x: haze, y: edge smoothing
        out vec4 finalColor;
        const vec3 luma = vec3(0.299, 0.587, 0.114);
        vec3 at(vec2 uv) { return texture(texture0, uv).rgb; }
        void main() {
            vec2 uv = fragTexCoord;
            if (effects.x > 0.5) {
                // Averaged over a few pixels around, so the shimmer fades in at the outline instead of a seam.
                vec2 d = texel * 5.0;
                float a = texture(texture0, uv).a + texture(texture0, uv + vec2(d.x, 0.0)).a + texture(texture0, uv - vec2(d.x, 0.0)).a
                    + texture(texture0, uv + vec2(0.0, d.y)).a + texture(texture0, uv - vec2(0.0, d.y)).a;
                float m = 1.0 - a / 5.0;
                vec2 wobble = vec2(sin(uv.y * 160.0 + time * 7.0), cos(uv.x * 110.0 + time * 5.0));
                uv += wobble * m * 0.0045;
            }
            vec3 centre = at(uv);
            if (effects.y < 0.5) { finalColor = vec4(centre, 1.0); return; }
            float nw = dot(at(uv + vec2(-1.0, -1.0) * texel), luma);
            float ne = dot(at(uv + vec2(1.0, -1.0) * texel), luma);
            float sw = dot(at(uv + vec2(-1.0, 1.0) * texel), luma);
            float se = dot(at(uv + vec2(1.0, 1.0) * texel), luma);
            float m = dot(centre, luma);
            float lo = min(m, min(min(nw, ne), min(sw, se)));
            float hi = max(m, max(max(nw, ne), max(sw, se)));
            vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 a = 0.5 * (at(uv + dir * (1.0 / 3.0 - 0.5)) + at(uv + dir * (2.0 / 3.0 - 0.5)));
            vec3 b = a * 0.5 + 0.25 * (at(uv - dir * 0.5) + at(uv + dir * 0.5));
            float lb = dot(b, luma);
            finalColor = vec4((lb < lo || lb > hi) ? a : b, 1.0);
        }
        """;
}
