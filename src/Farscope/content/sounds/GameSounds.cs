using System.Collections.Concurrent;
using Farscope.Engine.Audio;
using Farscope.Presentation;

namespace Farscope.Content.Sounds;

/// <summary>
/// Builds scene sound lists from the synthesised library, with the flags each kind of sound needs:
/// music loops and obeys the music setting; ambience and footsteps loop; short hits and clicks overlap.
/// Clips are made once per process and shared by every scene.
/// </summary>
public static class GameSounds
{
    private static readonly ConcurrentDictionary<string, AudioClip> clips = new();

    private static readonly HashSet<string> overlapping = new(StringComparer.Ordinal)
    {
        "buttonClick", "coinsReward", "bodyPartHitSound", "playerHitSound", "playerPainSound", "malePainVoice",
        "sniperZoomSound", "fireSound", "zoomSound",
    };

    /// <summary>The clip of a library sound, or null for a name the library does not make.</summary>
    public static AudioClip? Clip(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip;
        var samples = SoundLibrary.Samples(name);
        return samples == null ? null : clips.GetOrAdd(name, n => new AudioClip(n, samples, 1, SoundLibrary.sampleRate));
    }

    /// <summary>One entry per name, in order; the clips are made in parallel first.</summary>
    public static Sound[] For(IEnumerable<string> names)
    {
        var list = names.ToArray();
        SoundLibrary.Prepare(list);
        return list.Select(Entry).ToArray();
    }

    /// <summary>Every sound the game plays.</summary>
    public static Sound[] All() => For(SoundNames.all);

    public static Sound Entry(string name)
    {
        bool music = SoundNames.music.Contains(name);
        bool ambient = SoundNames.looping.Contains(name);
        return new Sound
        {
            name = name,
            clip = Clip(name),
            isMusic = music,
            loop = music || ambient,
            playOneShot = overlapping.Contains(name),
            volume = music ? 0.6f : name is "natureSounds" or "menuSceneSound" ? 0.5f : 1f,
        };
    }
}
