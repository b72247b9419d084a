using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering.CameraRig;

/// <summary>
/// Sits on a camera's object. Each LateUpdate the live virtual camera (highest priority among the active
/// ones) drives this camera's transform and field of view; a change of live camera blends over
/// <see cref="blendTime"/> seconds (0 cuts). With no live virtual camera the camera is left alone.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    public float blendTime;
    public bool ignoreTimeScale;

    private VirtualCamera? live;
    private (Vector3 position, Quaternion rotation, float fov) blendFrom;
    private float blendElapsed = float.PositiveInfinity;

    public VirtualCamera? activeVirtualCamera => live;
    public bool isBlending => blendElapsed < blendTime;
    public Camera? outputCamera => GetComponent<Camera>();

    public bool IsLive(VirtualCamera camera) => live == camera;

    public override void LateUpdate()
    {
        var next = FindLive();
        if (next == null) { live = null; return; }
        if (next != live)
        {
            // Blend only from one virtual camera to another; the first one cuts in.
            blendElapsed = live == null || blendTime <= 0 ? float.PositiveInfinity : 0f;
            blendFrom = (transform.position, transform.rotation, outputCamera?.fieldOfView ?? next.fieldOfView);
            live = next;
        }
        var (position, rotation, fov) = next.Evaluate();
        if (isBlending)
        {
            blendElapsed += ignoreTimeScale ? time.unscaledDeltaTime : time.deltaTime;
            float t = MathF.Min(1f, blendElapsed / blendTime);
            t = t * t * (3f - 2f * t);
            position = Vector3.Lerp(blendFrom.position, position, t);
            rotation = Quaternion.Slerp(blendFrom.rotation, rotation, t);
            fov = blendFrom.fov + (fov - blendFrom.fov) * t;
        }
        transform.SetPositionAndRotation(position, rotation);
        if (outputCamera is { } cam) cam.fieldOfView = fov;
    }

    // Switched off between sequences: the next live camera cuts in rather than blending from a stale view.
    public override void OnDisable() => Forget();

    protected internal override void OnCloned(Component original) => Forget();

    private void Forget()
    {
        live = null;
        blendElapsed = float.PositiveInfinity;
    }

    private VirtualCamera? FindLive()
    {
        VirtualCamera? best = null;
        foreach (var v in runningEngine.index.Of<VirtualCamera>())
            if (v.isActiveAndEnabled && (best == null || v.LiveBefore(best))) best = v;
        return best;
    }
}
