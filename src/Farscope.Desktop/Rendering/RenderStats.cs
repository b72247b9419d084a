namespace Farscope.Desktop.Rendering;

/// <summary>What the last frame drew, for the harness and the log.</summary>
public struct RenderStats
{
    public int cameras;
    public int drawCalls;
    public int instancedCalls;
    public long triangles;
    public long vertices;
    public int culled;
    public int particles;
    /// <summary>Shadow maps drawn, and the caster draws that went into them.</summary>
    public int shadowMaps;
    public int shadowDrawCalls;
    /// <summary>Fragments that passed the depth test, counted a frame late; -1 when not counted.</summary>
    public long pixelsShaded;

    public void Reset() => this = default;
}
