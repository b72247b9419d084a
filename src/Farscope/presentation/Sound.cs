using Farscope.Engine.Audio;

namespace Farscope.Presentation;

/// <summary>One named sound of a scene's list: its clip and how it plays. The source is made by the manager.</summary>
public sealed class Sound
{
    public string name = "";
    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    /// <summary>Music obeys the music setting; everything else is an effect and obeys the sound setting.</summary>
    public bool isMusic;
    /// <summary>Fired as an overlapping one-shot instead of restarting the source.</summary>
    public bool playOneShot;
    public AudioSource? source;

    public override string ToString() => name;
}
