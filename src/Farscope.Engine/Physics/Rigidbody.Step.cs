using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Physics;

public sealed partial class Rigidbody
{
    private static readonly Comparison<(Rigidbody body, Vector3 target, int depth)> ParentsFirst = (a, b) => a.depth.CompareTo(b.depth);
    [ThreadStatic] private static List<(Rigidbody body, Vector3 target, int depth)>? moves;

    /// <summary>
    /// One physics step for every body. Each body's new world position is worked out from where all of
    /// them stood before the step, then they are put there parents first, so a body under a moving
    /// body lands where its own motion takes it instead of being carried by its parent on top of that.
    /// </summary>
    internal static void StepAll(PhysicsWorld world, IReadOnlyList<Rigidbody> bodies, float dt)
    {
        var list = moves ??= new();
        list.Clear();
        for (int i = 0; i < bodies.Count; i++)
            if (bodies[i].Integrate(world, dt, out var target)) list.Add((bodies[i], target, Depth(bodies[i].transform)));
        if (list.Count > 1) list.Sort(ParentsFirst);
        foreach (var (body, target, _) in list)
            if (body.transform.position != target) body.transform.position = target;
        list.Clear();
    }

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.parent; p != null; p = p.parent) depth++;
        return depth;
    }
}
