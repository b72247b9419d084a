namespace Farscope.Engine.Audio;

/// <summary>The mix a source belongs to, each with its own volume on the engine's <see cref="AudioSystem"/>.</summary>
public enum AudioGroup { Effects, Music }
