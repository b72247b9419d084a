using System.Numerics;

namespace Farscope.Engine.Rendering;

public enum ParticleBlend
{
    /// <summary>See-through by the colour's alpha; drawn far to near (smoke, dust, blood).</summary>
    Alpha,
    /// <summary>Adds light to what is behind, in any order (sparks, flashes, fire).</summary>
    Additive,
}

/// <summary>What a system that has stopped and has no live particles left does to its object.</summary>
public enum ParticleStopAction { None, Disable, Destroy }

/// <summary>A value picked at random between two bounds for each new particle.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Random random) => min + (max - min) * (float)random.NextDouble();
}

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float startSize;
    public Vector4 startColor;
    /// <summary>Size and colour now, after the over-lifetime curves (what the window draws).</summary>
    public float size;
    public Vector4 color;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float normalizedAge => lifetime <= 0 ? 1 : age / lifetime;
}

/// <summary>Piecewise linear keys over a particle's life (0..1), held flat before the first and after the last.</summary>
public sealed class LifetimeCurve<T> where T : struct
{
    private readonly (float time, T value)[] keys;
    private readonly Func<T, T, float, T> lerp;

    internal LifetimeCurve(Func<T, T, float, T> lerp, (float time, T value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.lerp = lerp;
        this.keys = keys.OrderBy(k => k.time).ToArray();
    }

    public T Evaluate(float t)
    {
        if (t <= keys[0].time) return keys[0].value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].time) continue;
            var (t0, v0) = keys[i - 1];
            var (t1, v1) = keys[i];
            return lerp(v0, v1, t1 - t0 <= 0 ? 1 : (t - t0) / (t1 - t0));
        }
        return keys[^1].value;
    }
}

public static class LifetimeCurve
{
    /// <summary>A multiplier over life: LifetimeCurve.Of((0, 1f), (1, 3f)) grows to three times the start size.</summary>
    public static LifetimeCurve<float> Of(params (float time, float value)[] keys) => new(float.Lerp, keys);

    /// <summary>A colour (RGBA 0..1) over life, multiplied with the start colour.</summary>
    public static LifetimeCurve<Vector4> Of(params (float time, Vector4 value)[] keys) => new(Vector4.Lerp, keys);
}

/// <summary>A burst of particles at a moment of each cycle.</summary>
public readonly record struct ParticleBurst(float time, int count);
