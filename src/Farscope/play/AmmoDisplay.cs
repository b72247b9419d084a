using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Play;

/// <summary>
/// The magazine on the level screen: one round per cartridge the gun holds, lit while it is still in the
/// magazine. The gun reports after every shot and at the end of a reload; the bar itself is shown and
/// hidden by the level (a tutorial step hides it), never by a report.
/// </summary>
public sealed class AmmoDisplay : Behaviour
{
    public Color loaded = new(0.98f, 0.8f, 0.36f), spent = new(1f, 1f, 1f, 0.16f);
    public Vector2 roundSize = new(18, 46);
    /// <summary>The widest gap between rounds, and the width the rounds may take at most.</summary>
    public float roundGap = 36f, span = 190f;

    /// <summary>The round images, left to right; made as the magazine needs them.</summary>
    public readonly List<Image> rounds = new();
    public int shownAmmo, shownCapacity;

    public void Show(int ammo, int maxAmmo)
    {
        shownCapacity = Math.Max(0, maxAmmo);
        shownAmmo = Math.Clamp(ammo, 0, shownCapacity);
        while (rounds.Count < shownCapacity) rounds.Add(MakeRound(rounds.Count));
        float gap = shownCapacity > 1 ? MathF.Min(roundGap, span / (shownCapacity - 1)) : 0f;
        for (int i = 0; i < rounds.Count; i++)
        {
            var round = rounds[i];
            round.sceneObject.SetActive(i < shownCapacity);
            if (i >= shownCapacity) continue;
            round.rectTransform!.anchoredPosition = new Vector2((i - (shownCapacity - 1) / 2f) * gap, 0);
            round.color = i < shownAmmo ? loaded : spent;
        }
    }

    private Image MakeRound(int i) =>
        UiFactory.Image("Round " + i, GetComponent<RectTransform>()!, r => r.Place(new Vector2(0.5f, 0.5f), roundSize),
            b => { b.cornerRadius = 8; b.raycastTarget = false; });
}
