/*
 * Offsets the object's X and Y each frame from its starting position by summing two independently
 * seeded noise values per axis, scaled by the radii.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

/// <summary>A hand-held sway: a slow wide drift plus a quick small tremor around where the object started.</summary>
public sealed class CameraShake : Behaviour
{
    public Transform? myTransform;
    public Vector3 initPos;
    public float bigRadius = 3f;
    public float bigSpeed = 0.5f;
    public float smallRadius = 0.5f;
    public float smallSpeed = 2f;
    public Noise? noiseBigX;
    public Noise? noiseBigY;
    public Noise? noiseSmallX;
    public Noise? noiseSmallY;

    public override void Start()
    {
        myTransform = transform;
        initPos = myTransform.position;
        var random = runningEngine.random;
        // Each generator copies its speed here, so later changes to the speed fields do nothing,
        // while the radii are read every frame.
        noiseBigX = new Noise(bigSpeed, random);
        noiseBigY = new Noise(bigSpeed, random);
        noiseSmallX = new Noise(smallSpeed, random);
        noiseSmallY = new Noise(smallSpeed, random);
    }

    public override void Update()
    {
        if (myTransform == null || noiseBigX == null || noiseBigY == null || noiseSmallX == null || noiseSmallY == null) return;
        float dt = time.deltaTime;
        float bigX = noiseBigX.Update(dt);
        float smallX = noiseSmallX.Update(dt);
        float bigY = noiseBigY.Update(dt);
        float smallY = noiseSmallY.Update(dt);
        // Computed from initPos, not the current position, so offsets never accumulate; with the
        // default radii each axis stays within 3 + 0.5 = 3.5 of its start.
        myTransform.position = new Vector3(
            initPos.X + bigX * bigRadius + smallX * smallRadius,
            initPos.Y + bigY * bigRadius + smallY * smallRadius,
            initPos.Z);
    }
}
