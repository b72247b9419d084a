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

    public void Reset() => this = default;
}
