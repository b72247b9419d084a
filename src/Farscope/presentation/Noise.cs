using Farscope.Engine.Timing;

namespace Farscope.Presentation;

/// <summary>A smooth wandering value in -1..1: a point drifting diagonally across Perlin noise.</summary>
public sealed class Noise
{
    public float seed_x;
    public float seed_y;
    public float speed;

    /// <summary>The start point is drawn from <paramref name="random"/> (the engine's, for repeatable runs).</summary>
    public Noise(float speed, Random random)
    {
        this.speed = speed;
        seed_x = (float)random.NextDouble();
        seed_y = (float)random.NextDouble();
    }

    /// <summary>Advances by this frame's game time and returns the new value.</summary>
    public float Update() => Update(Time.deltaTime);

    public float Update(float deltaTime)
    {
        seed_x += speed * deltaTime;
        seed_y += speed * deltaTime;
        return 2f * Perlin.Noise(seed_x, seed_y) - 1f;
    }
}
