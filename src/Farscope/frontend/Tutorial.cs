using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using ClipPlayer = Farscope.Engine.Animation.Animation;

namespace Farscope.Frontend;

/// <summary>One first-run hint of the menu: a card with the hunter pointing an arrow at the next button.</summary>
public sealed class Tutorial
{
    public string menuName = "";
    public Image? background, textField, hunter, arrow;
    public Text? tutotialText;
    public ClipPlayer? hunterAnimation;
    public ClipPlayer? arrowAnimation;

    /// <summary>Shows the hint's five parts and starts its two animations, or hides and stops them.</summary>
    public void SetShown(bool shown)
    {
        foreach (var part in new Graphic?[] { background, textField, hunter, arrow, tutotialText })
            if (part != null) part.enabled = shown;
        if (hunterAnimation != null)
        {
            if (shown) hunterAnimation.Play(); else hunterAnimation.Stop();
        }
        if (arrowAnimation != null) arrowAnimation.enabled = shown;
    }
}
