using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Landscapes;

public static partial class FarmModels
{
    /// <summary>A fence post and, when <paramref name="toNext"/> is not zero, two rails to the next post (relative to this one).</summary>
    public static void AddFenceBay(MeshBuilder into, Vector3 post, Vector3 toNext)
    {
        into.Append(Primitives.Box(new Vector3(0.16f, 1.8f, 0.16f)), At(post.X, post.Y + 0.5f, post.Z), Wood * 0.85f);
        if (toNext == Vector3.Zero) return;
        float length = toNext.Length();
        float yaw = MathF.Atan2(toNext.X, toNext.Z), tilt = MathF.Asin(Math.Clamp(toNext.Y / length, -1, 1));
        var rail = Primitives.Box(new Vector3(0.08f, 0.12f, length));
        var mid = post + toNext / 2;
        foreach (float y in new[] { 0.55f, 1.1f })
            into.Append(rail, Matrix4x4.CreateRotationX(-tilt) * Matrix4x4.CreateRotationY(yaw) * At(mid.X, mid.Y + y, mid.Z), Wood);
    }

    /// <summary>
    /// A hunter's high seat facing +Z: four legs, a floor <paramref name="floor"/> metres up, a rail in front
    /// low enough to shoot over, and a ladder behind.
    /// </summary>
    public static Mesh HighSeat(float floor)
    {
        var parts = new List<(Mesh, Matrix4x4, Vector4)>
        {
            (Primitives.Box(new Vector3(2.6f, 0.12f, 2.6f)), At(0, floor, 0), Wood),
            (Primitives.Box(new Vector3(2.6f, 0.12f, 0.1f)), At(0, floor + 0.45f, 1.25f), Wood * 0.9f),
            (Primitives.Box(new Vector3(0.1f, 0.12f, 2.6f)), At(-1.25f, floor + 0.45f, 0), Wood * 0.9f),
            (Primitives.Box(new Vector3(0.1f, 0.12f, 2.6f)), At(1.25f, floor + 0.45f, 0), Wood * 0.9f),
        };
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            parts.Add((Primitives.Box(new Vector3(0.14f, floor + 1.05f, 0.14f)), At(x * 1.2f, (floor + 1.05f) / 2 - 0.5f, z * 1.2f), Wood * 0.8f));
        for (float y = 0.4f; y < floor; y += 0.45f) parts.Add((Primitives.Box(new Vector3(0.7f, 0.07f, 0.07f)), At(0, y, -1.8f), Wood));
        foreach (float x in new[] { -0.35f, 0.35f })
            parts.Add((Primitives.Box(new Vector3(0.08f, floor + 0.6f, 0.08f)), Matrix4x4.CreateRotationX(-0.2f) * At(x, floor / 2, -1.55f), Wood * 0.8f));
        return MeshBuilder.Faceted(MeshBuilder.Combine("High seat", parts.ToArray()));
    }
}
