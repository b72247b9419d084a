using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Rendering;
using Farscope.Engine.UI;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.DevScenes.Sandbox;

/// <summary>
/// A row of buttons in the top-right corner, laid out by a horizontal group, that slides in from the
/// right when the scene starts: hurt and heal the animal's health bar, and grey the view.
/// </summary>
public static class SandboxToolbar
{
    public const string SlideIn = "Toolbar In";
    public static readonly Color ButtonColor = new(0.95f, 0.62f, 0.2f);
    public static readonly Vector2 ButtonSize = new(150, 56);
    public static readonly Vector2 RestPosition = new(-30, 130);
    public const float Spacing = 12f, Padding = 10f;

    public static HorizontalLayoutGroup Build(Image healthFill)
    {
        var canvas = UiFactory.Canvas("Toolbar");
        var width = 3 * ButtonSize.X + 2 * Spacing + 2 * Padding;
        var row = UiFactory.Image("Toolbar Row", canvas, r => r.Place(new Vector2(1, 0), new Vector2(width, ButtonSize.Y + 2 * Padding), RestPosition),
            i => { i.color = new Color(0.05f, 0.07f, 0.1f, 0.55f); i.cornerRadius = 12f; });
        var group = row.sceneObject.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.padding = RectOffset.All(Padding);
            g.spacing = Spacing;
            g.childAlignment = TextAnchor.MiddleCenter;
            g.childForceExpandWidth = g.childForceExpandHeight = false;
        });
        // Taps quicker than the bar's tween add up: each one moves on from where the last one was going.
        float health = healthFill.fillAmount;
        void Change(float by)
        {
            health = Math.Clamp(health + by, 0f, 1f);
            Tween.KillTarget(healthFill);
            Tween.Fill(healthFill, health, 0.3f).SetUpdate(true);
        }
        AddButton(row, "Hurt", () => Change(-0.2f));
        AddButton(row, "Heal", () => Change(0.2f));
        AddButton(row, "Grey view", () => { if (Camera.main is { } view) view.greyEffect = !view.greyEffect; });
        group.SetLayout();

        row.sceneObject.AddComponent<ClipPlayer>(p =>
        {
            p.useUnscaledTime = true;
            p.clip = UiMotion.Clip(SlideIn, 0.6f, loop: false, m => m
                .Move("", Ease.OutBack, (0f, RestPosition + new Vector2(width + 60, 0)), (0.6f, RestPosition))
                .Fade("", (0f, 0f), (0.3f, 0.55f)));
        });
        return group;
    }

    private static void AddButton(Image row, string label, Action onClick)
    {
        var button = UiFactory.Button(label, row, r => r.Place(Vector2.Zero, ButtonSize), label);
        var image = button.GetComponent<Image>()!;
        image.color = ButtonColor;
        image.cornerRadius = 10f;
        var text = button.GetComponentInChildren<Text>()!;
        text.color = new Color(0.12f, 0.08f, 0.04f);
        text.fontSize = 26;
        button.onClick.AddListener(onClick);
    }
}
