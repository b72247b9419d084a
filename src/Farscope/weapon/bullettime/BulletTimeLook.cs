using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

/// <summary>
/// Bullet time's framing: letterbox bars that ease in when the sequence starts and out when the view comes
/// back, and a radial blur exactly while the bullet flies on its path (gone once the camera round the target
/// takes over). Runs on real time, so the slow finish does not slow the bars.
///
/// Things to be aware of:
/// - The look lives on the engine's graphics settings, which outlive the scene: leaving the scene clears it.
/// </summary>
public sealed class BulletTimeLook : Behaviour
{
    /// <summary>Seconds of real time the bars take to close in or open out.</summary>
    public float barSeconds = 0.35f;
    public const float BlurStrength = 0.45f;
    public float blurStrength = BlurStrength;
    public BulletTimeController? controller;
    private float open;

    private CinematicLook look => runningEngine.graphics.cinematic;

    public override void LateUpdate()
    {
        controller ??= GetComponent<BulletTimeController>();
        if (controller == null) return;
        bool flying = controller.isRunning && controller.activeBullet != null && !controller.isLastCameraActive;
        look.radialBlur = flying ? blurStrength : 0f;
        float step = barSeconds <= 0f ? 1f : time.unscaledDeltaTime / barSeconds;
        open = Math.Clamp(open + (controller.isRunning ? step : -step), 0f, 1f);
        look.letterbox = open * open * (3f - 2f * open);
    }

    public override void OnDisable() => Clear();

    public override void OnDestroy() => Clear();

    private void Clear()
    {
        open = 0f;
        look.Clear();
    }
}
