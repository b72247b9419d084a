/*
 * Walks the engine's mesh renderers and terrains into one set compared by reference, so a mesh or
 * texture shared by several renderers appears in it once; terrains add only their materials' main
 * textures.
 */
using Farscope.Engine.Rendering;
using EngineTexture = Farscope.Engine.Rendering.Texture;

namespace Farscope.Desktop.Rendering;

/// <summary>The meshes and pictures the live renderers of an engine hold, drawn yet or not.</summary>
internal static class SceneResources
{
    public static IReadOnlySet<object> HeldBy(Farscope.Engine.Engine engine)
    {
        var held = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var r in engine.index.Of<MeshRenderer>())
        {
            if (r.mesh != null) held.Add(r.mesh);
            if (r.lodMesh != null) held.Add(r.lodMesh);
            AddPictures(r, held);
        }
        foreach (var t in engine.index.Of<Terrain>()) AddPictures(t, held);
        return held;
    }

    private static void AddPictures(Renderer r, HashSet<object> held)
    {
        // An empty slot, or a material with no main texture, fails the pattern match and adds
        // nothing.
        for (int slot = 0; slot < r.materialCount; slot++)
            if (r.GetSharedMaterial(slot)?.mainTexture is EngineTexture t) held.Add(t);
    }
}
