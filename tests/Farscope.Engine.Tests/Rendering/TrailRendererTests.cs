using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class TrailRendererTests
{
    private sealed class Fly : Behaviour
    {
        public Vector3 velocity;
        public override void Update() => transform.position += velocity * time.deltaTime;
    }

    [Fact]
    public void A_trail_lays_points_as_it_moves_lets_old_ones_go_and_draws_them_where_they_were_laid()
    {
        TrailRenderer? trail = null;
        var host = new EngineHost().Build("Trail", _ =>
        {
            var obj = new SceneObject("Bullet");
            obj.AddComponent<Fly>(f => f.velocity = new Vector3(0, 0, 30));
            trail = obj.AddComponent<TrailRenderer>(t => { t.lifetime = 0.25f; t.minVertexDistance = 0.1f; t.startWidth = 0.1f; t.endWidth = 0.1f; });
        });
        host.StepSeconds(1);
        // 0.25 s of 1/60 s frames at 30 m/s: about 15 points half a metre apart, all within 7.5 m behind.
        Assert.InRange(trail!.positionCount, 14, 17);
        var head = trail.transform.position;
        Assert.Equal(head, trail.GetPosition(trail.positionCount - 1));
        Assert.InRange(head.Z - trail.GetPosition(0).Z, 7f, 8f);

        // The ribbon is drawn in the object's space: its far end sits behind the moving object.
        var mesh = trail.GetComponent<MeshRenderer>()!.mesh!;
        Assert.InRange(mesh.bounds.min.Z, -8f, -7f);
        Assert.Equal(0f, mesh.bounds.max.Z, 3);
        Assert.Equal(0.1f, mesh.bounds.size.X, 2);

        // Standing still, the old points fade away; a copy starts without the original's.
        trail.GetComponent<Fly>()!.velocity = Vector3.Zero;
        var copy = host.engine.Instantiate(trail.sceneObject).GetComponent<TrailRenderer>()!;
        Assert.Equal(0, copy.positionCount);
        Assert.NotSame(mesh, copy.GetComponent<MeshRenderer>()!.mesh);
        host.StepSeconds(0.5);
        Assert.Equal(1, trail.positionCount);
    }
}
