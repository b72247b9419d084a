namespace Farscope.Engine.Rendering;

/// <summary>A run of a mesh's triangle indices drawn with one material slot of its renderer.</summary>
public readonly record struct SubMesh(int indexStart, int indexCount)
{
    public int triangleCount => indexCount / 3;
}

public sealed partial class Mesh
{
    private SubMesh[]? parts;

    /// <summary>The parts of the mesh, each drawn with its own material slot; one covering every triangle unless split.</summary>
    public IReadOnlyList<SubMesh> subMeshes => parts ??= [new SubMesh(0, triangles.Length)];

    public int subMeshCount => subMeshes.Count;

    /// <summary>
    /// Splits the triangles into consecutive parts of the given triangle counts, in order, which must
    /// add up to every triangle: part i is drawn with material slot i.
    /// </summary>
    public void SetSubMeshes(params int[] triangleCounts)
    {
        if (triangleCounts.Length == 0) throw new ArgumentException($"'{name}' needs at least one part.", nameof(triangleCounts));
        var split = new SubMesh[triangleCounts.Length];
        int start = 0;
        for (int i = 0; i < triangleCounts.Length; i++)
        {
            if (triangleCounts[i] < 0) throw new ArgumentOutOfRangeException(nameof(triangleCounts), $"Part {i} of '{name}' has {triangleCounts[i]} triangles.");
            split[i] = new SubMesh(start, triangleCounts[i] * 3);
            start += triangleCounts[i] * 3;
        }
        if (start != triangles.Length)
            throw new ArgumentException($"The parts of '{name}' hold {start / 3} triangles; the mesh has {triangleCount}.", nameof(triangleCounts));
        parts = split;
        version++;
    }
}
