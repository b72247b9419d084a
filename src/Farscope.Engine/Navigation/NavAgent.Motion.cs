using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Navigation;

public sealed partial class NavAgent
{
    internal void Plan(NavigationSystem nav)
    {
        if (!Retarget(nav))
        {
            nav.FindPath(transform.position, destination, corners);
            nextCorner = 0;
            plannedTo = destination;
        }
        pathPending = false;
        remaining = Remaining(transform.position);
    }

    /// <summary>
    /// A chase moves its destination a little every frame. While it stays in the grid cell the current
    /// path was planned to, and the path's last leg still runs straight and clear to it, only the end
    /// point moves: no search.
    /// </summary>
    private bool Retarget(NavigationSystem nav)
    {
        if (corners.Count == 0 || nextCorner >= corners.Count) return false;
        var grid = nav.Grid();
        var end = corners[^1];
        // A path that stops short (the destination was out of reach) is planned afresh.
        if (MathF.Abs(end.X - plannedTo.X) > 1e-4f || MathF.Abs(end.Z - plannedTo.Z) > 1e-4f) return false;
        if (grid.CellOf(destination) != grid.CellOf(plannedTo)) return false;
        var legStart = nextCorner == corners.Count - 1 ? transform.position : corners[^2];
        if (!grid.LineWalkable(legStart, destination)) return false;
        corners[^1] = destination with { Y = nav.GroundHeight(destination, destination.Y) };
        plannedTo = destination;
        return true;
    }

    /// <summary>One step along the path: speed up or brake, walk, turn, and stand on the ground.</summary>
    internal void Advance(NavigationSystem nav, float dt)
    {
        var pos = transform.position;
        var start = pos;
        if (hasPath && !isStopped && dt > 0)
        {
            remaining = Remaining(pos);
            float target = remaining <= stoppingDistance ? 0f : speed;
            if (autoBraking) target = MathF.Min(target, MathF.Sqrt(2f * MathF.Max(acceleration, 1e-3f) * MathF.Max(0, remaining - stoppingDistance)));
            currentSpeed = MathUtil.MoveTowards(currentSpeed, target, acceleration * dt);
            float step = MathF.Min(currentSpeed * dt, MathF.Max(0, remaining - stoppingDistance));
            pos = Walk(pos, step);
            remaining = Remaining(pos);
            if (remaining <= stoppingDistance && !autoBraking) currentSpeed = 0;
        }
        else if (isStopped) currentSpeed = 0;

        pos.Y = nav.GroundHeight(pos, pos.Y - baseOffset) + baseOffset;
        if (pos != start) transform.position = pos;
        velocity = dt > 0 ? (pos - start) / dt : Vector3.Zero;
        if (updateRotation) Turn(pos - start, dt);
    }

    private Vector3 Walk(Vector3 pos, float step)
    {
        while (step > 1e-6f && nextCorner < corners.Count)
        {
            var to = Flat(corners[nextCorner] - pos);
            float d = to.Length();
            if (d <= step)
            {
                pos = new Vector3(corners[nextCorner].X, pos.Y, corners[nextCorner].Z);
                step -= d;
                nextCorner++;
            }
            else
            {
                pos += to / d * step;
                step = 0;
            }
        }
        return pos;
    }

    /// <summary>Path length left over the ground plane, from <paramref name="pos"/> through the remaining corners.</summary>
    private float Remaining(Vector3 pos)
    {
        if (nextCorner >= corners.Count) return 0;
        float sum = Flat(corners[nextCorner] - pos).Length();
        for (int i = nextCorner + 1; i < corners.Count; i++) sum += Flat(corners[i] - corners[i - 1]).Length();
        return sum;
    }

    private void Turn(Vector3 moved, float dt)
    {
        var dir = Flat(moved);
        if (dir.LengthSquared() < 1e-10f) return;
        var want = MathUtil.LookRotation(dir, Vector3.UnitY);
        var have = transform.rotation;
        float angle = MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(have, want)), 0f, 1f)) * 2f * MathUtil.Rad2Deg;
        float maxTurn = angularSpeed * dt;
        transform.rotation = angle <= maxTurn || angle < 1e-3f ? want : Quaternion.Slerp(have, want, maxTurn / angle);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
