using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Emits particles from its object and moves them in the engine's step (game time, so a paused game
/// freezes them); the window draws them as camera-facing quads on the object's layer. Particles live in
/// world space: moving the emitter leaves the ones already out where they are, unless <see cref="localSpace"/>.
///
/// Things to be aware of:
/// - Each system has its own random numbers, seeded from the engine's when it wakes, so a run with the
///   same engine seed emits the same particles.
/// - A system that does not loop stops emitting after <see cref="duration"/>; once its last particle dies
///   it does its <see cref="stopAction"/> (disable or destroy the object).
/// - New particles beyond <see cref="maxParticles"/> are not made.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    /// <summary>Length of one emission cycle in seconds; bursts are timed within it.</summary>
    public float duration = 5f;
    public bool loop = true;
    public bool playOnAwake = true;
    public ParticleStopAction stopAction = ParticleStopAction.None;
    public int maxParticles = 1000;

    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime = 10f;
    public List<ParticleBurst> bursts = new();

    public FloatRange startLifetime = 2f;
    /// <summary>Metres per second along the emission direction.</summary>
    public FloatRange startSpeed = 1f;
    public FloatRange startSize = 0.3f;
    public Vector4 startColor = Vector4.One;
    /// <summary>Particles leave along this local direction, spread within a cone of this half-angle in degrees.</summary>
    public Vector3 direction = Vector3.UnitY;
    public float spreadAngle = 25f;
    /// <summary>Particles are born anywhere within this distance of the object (0: at its position).</summary>
    public float shapeRadius;
    /// <summary>Multiplies the world's gravity (0: none, negative: rises like warm smoke).</summary>
    public float gravityModifier;
    /// <summary>Slows particles by this fraction of their speed per second.</summary>
    public float drag;

    public LifetimeCurve<float>? sizeOverLifetime;
    public LifetimeCurve<Vector4>? colorOverLifetime;
    public ParticleBlend blend = ParticleBlend.Alpha;
    /// <summary>
    /// Live particles move and turn with the object (a muzzle flash on a swinging gun) instead of
    /// staying where they were born.
    /// </summary>
    public bool localSpace;
    /// <summary>The picture on each quad (null: a soft round spot).</summary>
    public Texture? texture;

    public int particleCount => count;
    /// <summary>The live particles (valid until the next step).</summary>
    public ReadOnlySpan<Particle> particles => buffer.AsSpan(0, count);

    /// <summary>True while emitting.</summary>
    public bool isEmitting { get; private set; }
    /// <summary>True while emitting or while any particle lives.</summary>
    public bool isAlive => isEmitting || count > 0;
    /// <summary>Seconds into the current emission cycle.</summary>
    public float cycleTime { get; private set; }

    public override void Awake()
    {
        random = new Random(runningEngine.random.Next());
        if (playOnAwake) Play();
    }

    /// <summary>Starts emitting from the start of a cycle (live particles carry on).</summary>
    public void Play()
    {
        isEmitting = true;
        cycleTime = 0;
        emitCarry = 0;
        nextBurst = 0;
        stopped = false;
        bursts.Sort((a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;
}
