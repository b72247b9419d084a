/*
 * Holds the root objects of one loaded scene and walks the trees below them; a component reaches
 * its engine through its object's scene.
 */
namespace Farscope.Engine.Scenes;

/// <summary>A loaded scene: its name, build index and root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    internal Scene(Engine engine, string name, int buildIndex)
    {
        this.engine = engine;
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public Engine engine { get; }
    public string name { get; }
    public int buildIndex { get; }
    public IReadOnlyList<SceneObject> rootObjects => roots;

    internal void AddRoot(SceneObject obj)
    {
        // Adding a root twice changes nothing, and roots keep the order in which they were added.
        if (!roots.Contains(obj)) roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    /// <summary>Every object of the scene, parents before children.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        // Loops over a snapshot, so a caller may add or remove roots during the walk.
        foreach (var root in roots.ToArray())
            foreach (var obj in root.SelfAndDescendants())
                yield return obj;
    }

    public override string ToString() => name;
}
