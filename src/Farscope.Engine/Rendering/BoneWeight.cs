namespace Farscope.Engine.Rendering;

/// <summary>
/// Up to four bones that move one vertex, with their shares. The shares add up to one; unused slots
/// have share zero. The first slot is the vertex's own bone, the one it belongs to at rest.
/// </summary>
public readonly record struct BoneWeight(int bone0, float weight0, int bone1 = 0, float weight1 = 0f, int bone2 = 0, float weight2 = 0f, int bone3 = 0, float weight3 = 0f)
{
    /// <summary>A vertex that follows one bone only.</summary>
    public static BoneWeight Rigid(int bone) => new(bone, 1f);

    /// <summary>
    /// Weights from any number of (bone, share) pairs: the first pair stays first, the other heaviest
    /// three are kept, and the shares are scaled to add up to one.
    /// </summary>
    public static BoneWeight From(ReadOnlySpan<(int bone, float share)> pairs)
    {
        if (pairs.Length == 0) throw new ArgumentException("A vertex needs at least one bone.", nameof(pairs));
        Span<(int bone, float share)> kept = stackalloc (int, float)[4];
        kept[0] = pairs[0];
        int count = 1;
        for (int i = 1; i < pairs.Length; i++)
        {
            if (pairs[i].share <= 0f) continue;
            if (count < 4) { kept[count++] = pairs[i]; continue; }
            // Full: the new pair replaces the lightest of the three extra ones if it weighs more.
            int lightest = 1;
            for (int k = 2; k < 4; k++) if (kept[k].share < kept[lightest].share) lightest = k;
            if (pairs[i].share > kept[lightest].share) kept[lightest] = pairs[i];
        }
        float total = 0f;
        for (int i = 0; i < count; i++) total += kept[i].share;
        if (total <= 0f) return Rigid(pairs[0].bone);
        for (int i = count; i < 4; i++) kept[i] = (0, 0f);
        return new BoneWeight(kept[0].bone, kept[0].share / total, kept[1].bone, kept[1].share / total,
            kept[2].bone, kept[2].share / total, kept[3].bone, kept[3].share / total);
    }
}
