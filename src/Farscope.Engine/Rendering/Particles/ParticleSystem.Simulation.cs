using System.Numerics;

namespace Farscope.Engine.Rendering;

public sealed partial class ParticleSystem
{
    private Particle[] buffer = [];
    private int count;
    private Random random = new(0);
    private float emitCarry;
    private int nextBurst;
    // True until Play, and again once the stop action has run, so it runs once per play.
    private bool stopped = true;
    private Matrix4x4? lastPlace;

    public override void Update() => Simulate(time.deltaTime);

    protected internal override void OnCloned(Scenes.Component original)
    {
        // A copy starts with no particles of its own; the template's are not its.
        buffer = [];
        count = 0;
        lastPlace = null;
    }

    /// <summary>Advances the system by <paramref name="deltaTime"/> seconds (the engine step calls it with game time).</summary>
    public void Simulate(float deltaTime)
    {
        if (!(deltaTime > 0) || !float.IsFinite(deltaTime)) return;
        if (localSpace) FollowEmitter();
        Age(deltaTime);
        if (isEmitting) Emit(Due(deltaTime));
        if (!isAlive && !stopped)
        {
            stopped = true;
            if (stopAction == ParticleStopAction.Disable) sceneObject.SetActive(false);
            else if (stopAction == ParticleStopAction.Destroy) Destroy(sceneObject);
        }
    }

    /// <summary>Makes <paramref name="amount"/> particles now, as many as <see cref="maxParticles"/> allows.</summary>
    public void Emit(int amount)
    {
        amount = Math.Min(amount, Math.Max(0, maxParticles - count));
        if (amount <= 0) return;
        if (buffer.Length < count + amount) Array.Resize(ref buffer, Math.Min(Math.Max(count + amount, buffer.Length * 2), Math.Max(maxParticles, 1)));
        var origin = transform.position;
        var rotation = transform.rotation;
        var axis = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitY;
        for (int i = 0; i < amount; i++)
        {
            var p = new Particle
            {
                position = origin + (shapeRadius > 0 ? Vector3.Transform(InsideSphere() * shapeRadius, rotation) : Vector3.Zero),
                velocity = Vector3.Transform(InsideCone(axis), rotation) * startSpeed.Pick(random),
                lifetime = MathF.Max(startLifetime.Pick(random), 1e-3f),
                startSize = startSize.Pick(random),
                startColor = startColor,
            };
            Shade(ref p);
            buffer[count++] = p;
        }
    }

    private void Age(float dt)
    {
        var pull = runningEngine.physics.gravity * gravityModifier * dt;
        float slow = MathF.Max(0f, 1f - drag * dt);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref buffer[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // Order does not matter here; the window sorts what it must.
                buffer[i--] = buffer[--count];
                continue;
            }
            p.velocity = (p.velocity + pull) * slow;
            p.position += p.velocity * dt;
            Shade(ref p);
        }
    }

    /// <summary>Carries the live particles along with the emitter's move since the last step.</summary>
    private void FollowEmitter()
    {
        var place = transform.localToWorldMatrix;
        if (lastPlace is { } last && last != place && Matrix4x4.Invert(last, out var back))
        {
            var move = back * place;
            for (int i = 0; i < count; i++)
            {
                buffer[i].position = Vector3.Transform(buffer[i].position, move);
                buffer[i].velocity = Vector3.TransformNormal(buffer[i].velocity, move);
            }
        }
        lastPlace = place;
    }

    private void Shade(ref Particle p)
    {
        float t = p.normalizedAge;
        p.size = p.startSize * (sizeOverLifetime?.Evaluate(t) ?? 1f);
        p.color = p.startColor * (colorOverLifetime?.Evaluate(t) ?? Vector4.One);
    }
}
