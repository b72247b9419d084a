using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Sandbox;

/// <summary>The player's eye in the sandbox: drag to look around, the wheel zooms the field of view, "g" greys the picture.</summary>
public sealed class SandboxViewer : Behaviour
{
    public Camera? view;
    public float wideFieldOfView = 60f;
    public float narrowFieldOfView = 8f;
    /// <summary>Degrees of field of view per wheel notch.</summary>
    public float zoomStep = 6f;
    /// <summary>Degrees of turn per pixel dragged, at the wide field of view.</summary>
    public float lookSpeed = 0.15f;
    public float yaw, pitch;

    public bool zoomed => view != null && view.fieldOfView < wideFieldOfView - 0.01f;

    public override void Start()
    {
        var e = transform.eulerAngles;
        yaw = e.Y;
        pitch = e.X > 180 ? e.X - 360 : e.X;
    }

    public override void Update()
    {
        if (view == null) return;
        var input = runningEngine.input;
        if (input.GetKeyDown("g")) view.greyEffect = !view.greyEffect;
        if (input.scrollDelta != 0)
            view.fieldOfView = Math.Clamp(view.fieldOfView - input.scrollDelta * zoomStep, narrowFieldOfView, wideFieldOfView);
        if (input.pointerIsHeld && !input.pointerDown && input.pointerDelta != Vector2.Zero)
        {
            // Slower turning when zoomed in, so aiming stays steady.
            float k = lookSpeed * view.fieldOfView / wideFieldOfView;
            yaw = (yaw + input.pointerDelta.X * k) % 360f;
            pitch = Math.Clamp(pitch + input.pointerDelta.Y * k, -80f, 80f);
            transform.localEulerAngles = new Vector3(pitch, yaw, 0);
        }
    }
}
