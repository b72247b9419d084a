using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Weapon;

namespace Farscope.DevScenes.Aiming;

/// <summary>Shows the scope overlay (and hides the gun) while the view is zoomed in.</summary>
public sealed class ScopeOverlay : Behaviour
{
    public ScopeZoom? zoom;
    public SceneObject? overlay;
    /// <summary>The gun's camera; through the scope the gun is out of sight.</summary>
    public SceneObject? gun;
    /// <summary>The black bars beside the round window; they meet the window whatever the screen's shape.</summary>
    public RectTransform? leftBar, rightBar;

    public override void LateUpdate()
    {
        if (zoom == null || overlay == null) return;
        bool zoomed = zoom.zoomed;
        if (overlay.activeSelf != zoomed) overlay.SetActive(zoomed);
        if (gun != null && gun.activeSelf == zoomed) gun.SetActive(!zoomed);
        if (!zoomed || overlay.GetComponentInParent<Canvas>() is not { } canvas) return;
        float half = canvas.size.Y / 2f - 1f;
        if (leftBar != null) leftBar.offsetMax = new Vector2(-half, 0);
        if (rightBar != null) rightBar.offsetMin = new Vector2(half, 0);
    }
}
