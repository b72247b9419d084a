using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Something the cameras draw. <see cref="sharedMaterial"/> may be shared by many renderers;
/// <see cref="material"/> gives this renderer its own copy on first use, so changing it changes only
/// this renderer.
/// </summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    public bool enabled = true;
    public Material? sharedMaterial;
    /// <summary>Kept for scene compatibility; the window draws no shadows.</summary>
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

    public Material material
    {
        get
        {
            if (ownMaterial == null || !ReferenceEquals(ownMaterial, sharedMaterial))
            {
                ownMaterial = new Material(sharedMaterial ?? new Material("Default", System.Numerics.Vector4.One));
                sharedMaterial = ownMaterial;
            }
            return ownMaterial;
        }
        set { sharedMaterial = value; ownMaterial = value; }
    }

    /// <summary>True when the renderer should be drawn at all (enabled, object active, has what it needs).</summary>
    public virtual bool isDrawable => enabled && !isDestroyed && sceneObject.activeInHierarchy;

    /// <summary>The layer its object is on; cameras draw it when their culling mask has that layer.</summary>
    public int layer => sceneObject.layer;

    protected internal override void OnCloned(Component original)
    {
        // A copy keeps pointing at the original's material until it asks for its own.
        ownMaterial = null;
    }
}
