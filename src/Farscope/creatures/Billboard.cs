using Farscope.Creatures;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Creatures;

/// <summary>
/// The health bar above an animal. This object rides on the animal and always faces the way the player's
/// camera looks; the bar itself is drawn on the screen over it (its <see cref="anchor"/> follows this
/// object), hidden until the aim rests on the animal.
///
/// Things to be aware of:
/// - The camera is taken when the bar is enabled: the player's own camera, else the main one.
/// - The fill turns from green through amber to red as the health runs down.
/// </summary>
public sealed class Billboard : Behaviour
{
    public static readonly Color Healthy = new(0.3f, 0.9f, 0.35f), Hurt = new(0.96f, 0.72f, 0.2f), Dying = new(0.9f, 0.22f, 0.18f);

    public PredatorAi? predatorAi;
    public Transform? cam;
    /// <summary>The filled image: its fill amount is health over the animal's maximum.</summary>
    public Image? healthBar;
    /// <summary>The frame behind the fill (the image on its parent), taken when enabled.</summary>
    public Image? healthBarParent;
    /// <summary>Keeps the bar's place on the screen over this object.</summary>
    public WorldAnchor? anchor;

    public override void OnEnable()
    {
        predatorAi ??= GetComponentInParent<PredatorAi>();
        var view = predatorAi?.player?.sceneObject.GetComponentInChildren<Camera>() ?? Camera.main;
        cam = view?.transform;
        if (anchor != null && view != null) anchor.camera = view;
        healthBarParent = healthBar?.transform.parent?.sceneObject.GetComponent<Image>();
    }

    public override void LateUpdate()
    {
        if (cam == null || cam.sceneObject.isDestroyed) return;
        transform.LookAt(transform.position + cam.forward);
    }

    // The bar lives on the scene's canvas, not under the animal: it goes with its animal.
    public override void OnDestroy()
    {
        if (anchor != null) Destroy(anchor.sceneObject);
    }

    public void EnableThis() => Show(true);

    /// <summary>Hides the bar; never fails the caller, even once the bar has gone.</summary>
    public void DisableThis() => Show(false);

    private void Show(bool on)
    {
        if (healthBar is { isDestroyed: false }) healthBar.enabled = on;
        if (healthBarParent is { isDestroyed: false }) healthBarParent.enabled = on;
    }

    public void HealthBarStatus(float current, float max)
    {
        if (healthBar == null) return;
        float share = max > 0 ? Math.Clamp(current / max, 0f, 1f) : 0f;
        healthBar.fillAmount = share;
        healthBar.color = share > 0.5f ? Color.Lerp(Hurt, Healthy, (share - 0.5f) * 2f) : Color.Lerp(Dying, Hurt, share * 2f);
    }

    public Billboard GetBillboard() => this;
}
