using System.Numerics;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Presentation;

public enum Move { x = 0, y = 1, negative_x = 2, negative_y = 3 }

/// <summary>Scrolls its material's main texture steadily: water, clouds, belts. The window draws the offset.</summary>
// The game's own name for this behaviour is all lower case; the compiler warns about such names.
#pragma warning disable CS8981
public sealed class offsetmove : Behaviour
#pragma warning restore CS8981
{
    public float scrollSpeed = 0.2f;
    public Move move = Move.x;
    public Renderer? rend;
    /// <summary>The level catalogue, whose low-end flag mutes the surface's sound.</summary>
    public LevelsData? levelsData;

    public override void Start()
    {
        rend = GetComponent<Renderer>();
        // The scrolling surface may carry a looping sound (a stream); weak machines go without it.
        if (levelsData is { lowEndDevice: true } && GetComponent<AudioSource>() is { } source)
            source.mute = true;
    }

    public override void Update()
    {
        if (rend == null) return;
        float t = (float)time.time * scrollSpeed;
        Vector2? offset = move switch
        {
            Move.x => new Vector2(t, 0),
            Move.y => new Vector2(0, t),
            Move.negative_x => new Vector2(-t, 0),
            Move.negative_y => new Vector2(0, -t),
            _ => null,
        };
        if (offset is { } o) rend.material.mainTextureOffset = o;
    }
}
