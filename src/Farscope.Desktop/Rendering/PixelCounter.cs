using System.Runtime.InteropServices;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// Counts the fragments that pass the depth test in a frame (an occlusion query around the world's
/// drawing), so the bench can say how many times each screen pixel was filled. Each frame's count is
/// read a frame later, when the picture has long been finished, so the count never stalls a frame.
/// raylib does not wrap queries; the GL entry points come from the GLX loader, and where it is missing
/// the counter stays off and reports nothing.
/// </summary>
internal sealed unsafe class PixelCounter : IDisposable
{
    private const uint SamplesPassed = 0x8914, QueryResult = 0x8866;

    private readonly delegate* unmanaged<int, uint*, void> genQueries;
    private readonly delegate* unmanaged<int, uint*, void> deleteQueries;
    private readonly delegate* unmanaged<uint, uint, void> beginQuery;
    private readonly delegate* unmanaged<uint, void> endQuery;
    private readonly delegate* unmanaged<uint, uint, ulong*, void> getResult;
    private readonly uint[] queries = new uint[2];
    private int frame;
    private bool pending;

    public PixelCounter()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)) return;
        if (!NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var loaderAddress)) return;
        var loader = (delegate* unmanaged<byte*, nint>)loaderAddress;
        nint Find(string name)
        {
            var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* p = bytes) return loader(p);
        }
        nint gen = Find("glGenQueries"), del = Find("glDeleteQueries"), begin = Find("glBeginQuery"), end = Find("glEndQuery"), get = Find("glGetQueryObjectui64v");
        if (gen == 0 || del == 0 || begin == 0 || end == 0 || get == 0) return;
        genQueries = (delegate* unmanaged<int, uint*, void>)gen;
        deleteQueries = (delegate* unmanaged<int, uint*, void>)del;
        beginQuery = (delegate* unmanaged<uint, uint, void>)begin;
        endQuery = (delegate* unmanaged<uint, void>)end;
        getResult = (delegate* unmanaged<uint, uint, ulong*, void>)get;
        fixed (uint* q = queries) genQueries(queries.Length, q);
        available = true;
    }

    public bool available { get; }

    /// <summary>The count of the frame before the last one finished, or -1 before there is one.</summary>
    public long lastCount { get; private set; } = -1;

    public void Begin()
    {
        if (!available) return;
        // The other query holds the frame before; by now it has been presented.
        if (pending)
        {
            ulong count;
            getResult(queries[(frame + 1) % 2], QueryResult, &count);
            lastCount = (long)count;
        }
        beginQuery(SamplesPassed, queries[frame % 2]);
    }

    public void End()
    {
        if (!available) return;
        endQuery(SamplesPassed);
        pending = true;
        frame++;
    }

    public void Dispose()
    {
        if (!available) return;
        fixed (uint* q = queries) deleteQueries(queries.Length, q);
    }
}
