namespace Farscope.Engine.Scenes;

/// <summary>Builds a scene's objects and sets their fields; runs with the new scene active.</summary>
public delegate void SceneBuilder(Engine engine);

/// <summary>The scenes the game knows, by name and build index (the order they were registered in).</summary>
public sealed class SceneRegistry
{
    private readonly List<(string name, SceneBuilder build)> entries = new();

    public int count => entries.Count;

    public SceneRegistry Add(string name, SceneBuilder build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"Scene '{name}' is registered twice.", nameof(name));
        entries.Add((name, build));
        return this;
    }

    public int IndexOf(string name) => entries.FindIndex(e => e.name == name);

    public bool Contains(string name) => IndexOf(name) >= 0;

    public string NameOf(int buildIndex) =>
        buildIndex >= 0 && buildIndex < entries.Count ? entries[buildIndex].name
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"No scene has build index {buildIndex}.");

    internal SceneBuilder BuilderOf(string name)
    {
        int i = IndexOf(name);
        if (i < 0) throw new ArgumentException($"No scene is registered under the name '{name}'.", nameof(name));
        return entries[i].build;
    }

    public IEnumerable<string> names => entries.Select(e => e.name);
}
