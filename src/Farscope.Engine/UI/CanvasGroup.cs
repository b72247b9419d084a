using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Settings for a whole subtree: its alpha multiplies every graphic below it (fades), and it can make
/// the subtree ignore the pointer or its controls not interactable.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alphaValue = 1f;

    /// <summary>0..1, clamped.</summary>
    public float alpha { get => alphaValue; set => alphaValue = Math.Clamp(value, 0f, 1f); }

    /// <summary>When false, buttons, toggles, sliders and scroll views below ignore the pointer.</summary>
    public bool interactable = true;

    /// <summary>When false, nothing below is hit by the pointer; what lies behind receives it instead.</summary>
    public bool blocksRaycasts = true;

    /// <summary>When set, groups above this one have no effect on this subtree.</summary>
    public bool ignoreParentGroups;

    /// <summary>The combined effect of the groups on and above an object.</summary>
    public static (float alpha, bool interactable, bool blocksRaycasts) Combined(SceneObject obj)
    {
        float a = 1f;
        bool inter = true, blocks = true;
        for (var t = obj.transform; t != null; t = t.parent)
        {
            bool stop = false;
            foreach (var c in t.sceneObject.components)
            {
                if (c is not CanvasGroup g || g.isDestroyed) continue;
                a *= g.alpha;
                inter &= g.interactable;
                blocks &= g.blocksRaycasts;
                stop |= g.ignoreParentGroups;
            }
            if (stop) break;
        }
        return (a, inter, blocks);
    }
}
