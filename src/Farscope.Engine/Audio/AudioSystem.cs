namespace Farscope.Engine.Audio;

/// <summary>Routes what audio sources play to the host's audio back end.</summary>
public sealed class AudioSystem
{
    private readonly Engine engine;

    internal AudioSystem(Engine engine) { this.engine = engine; }

    internal void Step() { _ = engine; }
}
