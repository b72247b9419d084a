using System.Numerics;
using Farscope.Content;
using Farscope.Creatures;
using Farscope.Engine.Rendering;

namespace Farscope.Tests.Play.Levels;

/// <summary>Where an animal's drawn body lands on a camera's screen: the box round its bounds' corners, in window pixels.</summary>
internal readonly record struct ScreenBox(Vector2 min, Vector2 max)
{
    public float height => max.Y - min.Y;
    public Vector2 centre => (min + max) / 2f;

    /// <summary>Whether any of it is inside a screen of that size.</summary>
    public bool Overlaps(float width, float height) => max.X > 0 && min.X < width && max.Y > 0 && min.Y < height;

    /// <summary>The box of the animal's meshes on the animals' layer (not its shadow or health bar), or null when any of it is behind the camera or nothing is drawn.</summary>
    public static ScreenBox? Of(Camera camera, PredatorAi animal)
    {
        var meshes = animal.GetComponentsInChildren<MeshRenderer>().Where(r => r.layer == GameLayers.Animals && r.isDrawable).ToList();
        if (meshes.Count == 0) return null;
        var bounds = meshes[0].bounds;
        foreach (var r in meshes.Skip(1)) bounds.Encapsulate(r.bounds);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int k = 0; k < 8; k++)
        {
            var corner = new Vector3((k & 1) == 0 ? bounds.min.X : bounds.max.X, (k & 2) == 0 ? bounds.min.Y : bounds.max.Y, (k & 4) == 0 ? bounds.min.Z : bounds.max.Z);
            var s = camera.WorldToScreenPoint(corner);
            if (s.Z <= 0.1f) return null;
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return new ScreenBox(min, max);
    }
}
