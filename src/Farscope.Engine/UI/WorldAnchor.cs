using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Keeps a user-interface element over a point of the world (a health bar above an animal): each
/// LateUpdate its pivot is put where the camera sees <see cref="target"/> plus <see cref="offset"/>.
///
/// Things to be aware of:
/// - The element is hidden, through a <see cref="CanvasGroup"/> on its own object (added when missing),
///   while the point is behind the camera, off the screen by more than <see cref="screenMargin"/>, or the
///   target is gone or inactive. Fade a child's group, not that one: it is set every frame.
/// - Without a <see cref="camera"/> it follows the main camera.
/// - It runs in LateUpdate: a camera moved later in the same LateUpdate pass is a frame ahead of it.
/// </summary>
public sealed class WorldAnchor : Behaviour
{
    private CanvasGroup? group;

    public Transform? target;
    /// <summary>Added to the target's position, in world units (up above a head, say).</summary>
    public Vector3 offset;
    public Camera? camera;
    /// <summary>How far past the edges of the screen (reference pixels) the point may be and still show.</summary>
    public float screenMargin;

    /// <summary>False while hidden (behind the camera, off the screen, no target).</summary>
    public bool isVisible { get; private set; }

    public override void Awake() => group = GetComponent<CanvasGroup>() ?? sceneObject.AddComponent<CanvasGroup>();

    public override void LateUpdate() => Place();

    /// <summary>Places the element now (also called each LateUpdate).</summary>
    public void Place()
    {
        var rect = GetComponent<RectTransform>();
        var canvas = rect?.canvas;
        var view = camera ?? Camera.main;
        bool show = false;
        if (rect != null && canvas != null && view != null && target != null && !target.sceneObject.isDestroyed && target.sceneObject.activeInHierarchy)
        {
            var screen = view.WorldToScreenPoint(target.position + offset);
            var point = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
            var size = canvas.size;
            show = screen.Z >= view.nearClipPlane
                   && point.X >= -screenMargin && point.Y >= -screenMargin
                   && point.X <= size.X + screenMargin && point.Y <= size.Y + screenMargin
                   && rect.SetPivotOnCanvas(point);
        }
        isVisible = show;
        SetShown(show);
    }

    private void SetShown(bool show)
    {
        group ??= GetComponent<CanvasGroup>() ?? sceneObject.AddComponent<CanvasGroup>();
        group.alpha = show ? 1f : 0f;
        group.blocksRaycasts = show;
    }
}
