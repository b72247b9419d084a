using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Creatures;

/// <summary>
/// An animal's health bar: a slim dark frame with a coloured fill on the scene's bar canvas (one canvas
/// under the level's panels serves every animal), kept over the animal's bar anchor. Hidden until shown.
/// </summary>
public static class AnimalHealthBar
{
    public const string CanvasName = "Animal Health Bars";
    public static readonly Vector2 Size = new(132, 14);

    public static Billboard Build(SceneObject barAnchor, AnimalDamage animal)
    {
        var bar = UiFactory.Element(animal.name + " Health Bar", BarCanvas(), r => r.Place(Vector2.Zero, Size + new Vector2(8, 8)));
        bar.pivot = new Vector2(0.5f, 1f);
        var anchor = bar.sceneObject.AddComponent<WorldAnchor>(a => { a.target = barAnchor.transform; a.screenMargin = 80f; });
        var frame = UiFactory.Image("Frame", bar, r => r.Stretch(), i =>
        {
            i.color = new Color(0.04f, 0.05f, 0.05f, 0.78f); i.cornerRadius = 7f; i.raycastTarget = false; i.enabled = false;
        });
        var fill = UiFactory.Image("Fill", frame, r => r.Place(new Vector2(0.5f, 0.5f), Size), i =>
        {
            i.type = ImageType.Filled; i.fillMethod = FillMethod.Horizontal; i.fillAmount = 1f;
            i.color = Billboard.Healthy; i.cornerRadius = 5f; i.raycastTarget = false; i.enabled = false;
        });
        return barAnchor.AddComponent<Billboard>(b =>
        {
            b.healthBar = fill;
            b.healthBarParent = frame;
            b.anchor = anchor;
        });
    }

    // Below the level's panels (which sort from 0 up), above the world.
    private static Canvas BarCanvas() =>
        Farscope.Engine.Engine.Current.Find(CanvasName)?.GetComponent<Canvas>() ?? UiFactory.Canvas(CanvasName, sortingOrder: -5);
}
