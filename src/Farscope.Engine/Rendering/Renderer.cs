using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Something the cameras draw, with one material slot per part (sub-mesh) of what it draws; most have
/// one. <see cref="sharedMaterial"/> is slot 0 and may be shared by many renderers; <see cref="material"/>
/// and <see cref="materials"/> give this renderer its own copies on first use, so changing them changes
/// only this renderer. A part beyond the last slot is drawn with the last slot's material.
/// </summary>
public abstract partial class Renderer : Component
{
    private Material?[] slots = [null];
    // The copies this renderer made for itself, slot by slot; a slot set from outside is no longer one.
    private Material?[] ownCopies = [null];

    public bool enabled = true;
    /// <summary>Whether this renderer darkens the ground and others under the sun's shadows.</summary>
    public bool castShadows = true;
    public bool receiveShadows = true;
    /// <summary>
    /// The object never moves (trees, rocks): far away the window may draw it merged with its static
    /// neighbours in one mesh. Moving, showing or hiding one still works; its group is merged again.
    /// </summary>
    public bool isStatic;
    /// <summary>
    /// Scenery a weak machine may thin out (trees, shrubs, rocks). Never set it on animals, buildings
    /// or anything a shot must see.
    /// </summary>
    public bool isDetail;

    /// <summary>The first slot's material (null draws plain white).</summary>
    public Material? sharedMaterial
    {
        get => slots[0];
        set => slots[0] = value;
    }

    public Material material
    {
        get => OwnCopy(0);
        set { slots[0] = value; ownCopies[0] = value; }
    }

    /// <summary>True when the renderer should be drawn at all (enabled, object active, has what it needs).</summary>
    public virtual bool isDrawable => enabled && !isDestroyed && sceneObject.activeInHierarchy;

    /// <summary>The layer its object is on; cameras draw it when their culling mask has that layer.</summary>
    public int layer => sceneObject.layer;

    protected internal override void OnCloned(Component original)
    {
        // A copy keeps pointing at the original's materials until it asks for its own.
        ownCopies = new Material?[slots.Length];
    }
}
