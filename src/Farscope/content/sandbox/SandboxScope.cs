using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Content.Sandbox;

/// <summary>Shows the scope overlay (and hides the rifle) while the player's view is zoomed in.</summary>
public sealed class SandboxScope : Behaviour
{
    public SandboxViewer? viewer;
    public SceneObject? overlay;
    /// <summary>The rifle's camera; through the scope the rifle is out of sight.</summary>
    public SceneObject? gun;
    /// <summary>The black bars beside the round window; they meet the window whatever the screen's shape.</summary>
    public RectTransform? leftBar, rightBar;

    public override void LateUpdate()
    {
        if (viewer == null || overlay == null) return;
        bool zoomed = viewer.zoomed;
        if (overlay.activeSelf != zoomed) overlay.SetActive(zoomed);
        if (gun != null && gun.activeSelf == zoomed) gun.SetActive(!zoomed);
        if (!zoomed || overlay.GetComponentInParent<Canvas>() is not { } canvas) return;
        float half = canvas.size.Y / 2f - 1f;
        if (leftBar != null) leftBar.offsetMax = new Vector2(-half, 0);
        if (rightBar != null) rightBar.offsetMin = new Vector2(half, 0);
    }
}
