namespace Farscope.Engine.Rendering;

public abstract partial class Renderer
{
    /// <summary>How many material slots the renderer has (at least one).</summary>
    public int materialCount => slots.Length;

    /// <summary>
    /// Every slot's material, shared with whoever else uses them. Reading gives a copy of the list;
    /// assigning replaces all slots (an empty list leaves one empty slot).
    /// </summary>
    public Material?[] sharedMaterials
    {
        get => (Material?[])slots.Clone();
        set
        {
            slots = value.Length == 0 ? [null] : (Material?[])value.Clone();
            ownCopies = new Material?[slots.Length];
        }
    }

    /// <summary>Every slot as this renderer's own copy (made on first use), so changing one changes only this renderer.</summary>
    public Material[] materials
    {
        get
        {
            var result = new Material[slots.Length];
            for (int i = 0; i < slots.Length; i++) result[i] = OwnCopy(i);
            return result;
        }
        set
        {
            sharedMaterials = value;
            ownCopies = (Material?[])slots.Clone();
        }
    }

    /// <summary>The material a slot holds, without copying (the window's read; out of range gives the last slot).</summary>
    public Material? GetSharedMaterial(int slot) => slots[Math.Clamp(slot, 0, slots.Length - 1)];

    public void SetSharedMaterial(int slot, Material? value)
    {
        if ((uint)slot >= (uint)slots.Length)
            throw new ArgumentOutOfRangeException(nameof(slot), $"{this} has {slots.Length} material slots, not slot {slot}.");
        slots[slot] = value;
    }

    private Material OwnCopy(int slot)
    {
        var current = slots[slot];
        if (current == null || !ReferenceEquals(ownCopies[slot], current))
        {
            current = new Material(current ?? new Material("Default", System.Numerics.Vector4.One));
            slots[slot] = ownCopies[slot] = current;
        }
        return current;
    }
}
