namespace Farscope.Desktop.Rendering;

internal static partial class ShaderCode
{
    /// <summary>
    /// A particle with no picture of its own: the soft round spot worked out from the corner coordinates
    /// instead of read from a texture, the same fall-off (opaque in the middle, clear at the rim) for a few
    /// instructions a pixel, which is what hundreds of flakes cost on a software rasteriser.
    /// </summary>
    public const string SoftSpotFragment = "#version 330\n" + """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        void main() {
            float a = clamp(1.0 - 2.0 * length(fragTexCoord - vec2(0.5)), 0.0, 1.0);
            finalColor = vec4(fragColor.rgb, fragColor.a * a);
        }
        """;
}
