using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Leaves a fading ribbon behind its object as it moves: the places it passed in the last
/// <see cref="lifetime"/> seconds (game time), narrowing and fading from the head to the tail. Drawn through a
/// mesh renderer on the same object (added when missing) as two crossed ribbons, so it reads from any side
/// without knowing the camera.
///
/// Things to be aware of:
/// - Each trail builds its own mesh when it wakes; a copy made by Instantiate starts empty.
/// - The mesh has room for <see cref="maxPoints"/> points; the oldest go first when it is full.
/// - Give the renderer a material whose alpha is below 1, or the fade is drawn opaque.
/// </summary>
public sealed class TrailRenderer : Behaviour
{
    /// <summary>Seconds of game time a laid point lasts.</summary>
    public float lifetime = 0.4f;
    public float startWidth = 0.05f;
    public float endWidth;
    public Vector4 startColor = new(1f, 1f, 1f, 0.8f);
    public Vector4 endColor = new(1f, 1f, 1f, 0f);
    /// <summary>How far the object moves before a new point is laid.</summary>
    public float minVertexDistance = 0.1f;
    public int maxPoints = 64;
    /// <summary>Lays new points while set; the laid ones still fade out.</summary>
    public bool emitting = true;

    private readonly List<(Vector3 at, float born)> points = new();
    private Mesh? mesh;

    public int positionCount => points.Count;
    public Vector3 GetPosition(int index) => points[index].at;
    public void Clear() => points.Clear();

    public override void Awake()
    {
        int n = Math.Max(2, maxPoints);
        var triangles = new List<int>((n - 1) * 24);
        for (int i = 0; i < n - 1; i++)
            for (int ribbon = 0; ribbon < 2; ribbon++)
            {
                int a = i * 4 + ribbon * 2, b = a + 1, c = a + 4, d = a + 5;
                // Both windings: the ribbon is seen from either face.
                triangles.AddRange([a, c, b, b, c, d, a, b, c, b, d, c]);
            }
        mesh = new Mesh(name + " trail", new Vector3[n * 4], triangles.ToArray(), Enumerable.Repeat(Vector3.UnitY, n * 4).ToArray(), null, new Vector4[n * 4]);
        var renderer = GetComponent<MeshRenderer>() ?? sceneObject.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
    }

    protected internal override void OnCloned(Component original)
    {
        points.Clear();
        mesh = null;
    }

    public override void LateUpdate()
    {
        float now = (float)base.time.time;
        while (points.Count > 0 && now - points[0].born > lifetime) points.RemoveAt(0);
        var here = transform.position;
        if (emitting && (points.Count == 0 || Vector3.Distance(points[^1].at, here) >= minVertexDistance))
        {
            points.Add((here, now));
            if (points.Count > Math.Max(2, maxPoints)) points.RemoveAt(0);
        }
        Rebuild(now);
    }

    private void Rebuild(float now)
    {
        if (mesh == null) return;
        var vertices = mesh.vertices;
        var colors = mesh.colors!;
        int used = points.Count < 2 ? 0 : points.Count;
        var toLocal = transform.worldToLocalMatrix;
        for (int i = 0; i < used; i++)
        {
            var dir = points[Math.Min(i + 1, used - 1)].at - points[Math.Max(i - 1, 0)].at;
            dir = dir.LengthSquared() < 1e-12f ? Vector3.UnitZ : Vector3.Normalize(dir);
            var side = Vector3.Cross(dir, Vector3.UnitY);
            side = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
            var up = Vector3.Cross(side, dir);
            float age = lifetime <= 0 ? 1f : Math.Clamp((now - points[i].born) / lifetime, 0f, 1f);
            float half = (startWidth + (endWidth - startWidth) * age) * 0.5f;
            var color = Vector4.Lerp(startColor, endColor, age);
            var at = points[i].at;
            vertices[i * 4] = Vector3.Transform(at - side * half, toLocal);
            vertices[i * 4 + 1] = Vector3.Transform(at + side * half, toLocal);
            vertices[i * 4 + 2] = Vector3.Transform(at - up * half, toLocal);
            vertices[i * 4 + 3] = Vector3.Transform(at + up * half, toLocal);
            for (int k = 0; k < 4; k++) colors[i * 4 + k] = color;
        }
        // Unused room folds onto the head (or the object): nothing is drawn there.
        for (int v = used * 4; v < vertices.Length; v++)
        {
            vertices[v] = used > 0 ? vertices[(used - 1) * 4 + v % 4] : Vector3.Zero;
            colors[v] = Vector4.Zero;
        }
        mesh.MarkChanged();
    }
}
