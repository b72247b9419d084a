namespace Farscope.Content.Creatures;

/// <summary>The squares of a kind's coat picture; each part of the model is mapped onto one.</summary>
public enum Tile { Coat, Belly, Dark, Horn, Mane, Accent, Eye, Marks }

/// <summary>Where a tile sits in the picture: four across, two down, with a margin so filtering never bleeds.</summary>
public static class TileAtlas
{
    public const int Columns = 4, Rows = 2, Size = 128;
    public const int Width = Columns * Size, Height = Rows * Size;
    private const float Inset = 0.08f;

    public static System.Numerics.Vector2 Map(Tile tile, System.Numerics.Vector2 uv)
    {
        int t = (int)tile;
        float u = Math.Clamp(uv.X, 0f, 1f), v = Math.Clamp(uv.Y, 0f, 1f);
        return new((t % Columns + Inset + u * (1 - 2 * Inset)) / Columns, (t / Columns + Inset + v * (1 - 2 * Inset)) / Rows);
    }
}
