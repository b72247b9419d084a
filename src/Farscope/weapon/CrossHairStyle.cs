using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Weapon;

/// <summary>
/// The scope's reticle and centre dot in the player's colours. The gun says whether an animal is under
/// the aim point; this paints the dot for it. With the target shapes on the dot also changes shape (a
/// ring off target, a ring with four ticks on it) and grows, so the state reads without telling colours apart.
/// </summary>
public sealed class CrossHairStyle : Behaviour
{
    public Image? dot;
    /// <summary>The reticle's hairs and marks, tinted with the cross-hair colour.</summary>
    public Image[] reticle = Array.Empty<Image>();
    public Sprite? offTargetShape, onTargetShape;
    /// <summary>How much larger the dot is drawn while the shapes are on.</summary>
    public float shapeScale = 2f;

    private PlayerSettings? settings;
    private int applied = -1;
    private bool onTarget;

    public override void OnEnable() => Follow();

    public override void Update() => Follow();

    /// <summary>Paints the dot for an animal under the aim point, or none.</summary>
    public void Show(bool animalUnderAim)
    {
        onTarget = animalUnderAim;
        Paint();
    }

    public Color DotColour(bool animalUnderAim) => animalUnderAim ? Settings().onTargetColour : Settings().offTargetColour;

    private PlayerSettings Settings() => settings ??= PlayerSettings.Of(runningEngine);

    private void Follow()
    {
        var s = Settings();
        if (s.version == applied) return;
        applied = s.version;
        foreach (var image in reticle)
            if (image != null) image.color = s.crossHairColour with { a = image.color.a };
        Paint();
    }

    private void Paint()
    {
        if (dot == null) return;
        var s = Settings();
        dot.color = DotColour(onTarget);
        bool shapes = s.targetShapes;
        dot.sprite = shapes && onTarget ? onTargetShape ?? dot.sprite : offTargetShape ?? dot.sprite;
        float scale = shapes ? shapeScale : 1f;
        dot.transform.localScale = new Vector3(scale, scale, 1f);
    }
}
