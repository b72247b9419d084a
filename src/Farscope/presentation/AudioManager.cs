using Farscope.Engine.Audio;
using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Presentation;

/// <summary>
/// Plays the scene's sounds by name under the player's music and sound settings, which are read from the
/// catalogue at every call (the top bar may have just changed them). A name that is not in the list is
/// ignored; when two entries share a name the first one is the only one ever used.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public Sound[] sounds = Array.Empty<Sound>();
    public LevelsData? levelsData;

    // Without a catalogue (a bare test scene) both settings count as on.
    private bool musicOn => levelsData?.musicOn ?? true;
    private bool soundOn => levelsData?.soundOn ?? true;

    public override void Awake()
    {
        foreach (var s in sounds)
        {
            if (s == null) continue;
            s.source = sceneObject.AddComponent<AudioSource>(a =>
            {
                a.playOnAwake = false;
                a.clip = s.clip;
                a.volume = s.volume;
                a.pitch = s.pitch;
                a.loop = s.loop;
                // The player's music or effects volume multiplies the sound's own.
                a.group = s.isMusic ? AudioGroup.Music : AudioGroup.Effects;
            });
        }
    }

    public void Play(string name)
    {
        var s = Find(name);
        if (s?.source == null) return;
        if (s.isMusic)
        {
            if (musicOn) s.source.Play();
            return;
        }
        if (!soundOn) return;
        if (s.playOneShot) s.source.PlayOneShot(s.clip);
        else s.source.Play();
    }

    public void Stop(string name) => Find(name)?.source?.Stop();

    /// <summary>Stops the sounds whose setting is off; the others keep playing.</summary>
    public void StopAll()
    {
        bool music = musicOn, sound = soundOn;
        foreach (var s in sounds)
        {
            if (s?.source == null) continue;
            if (s.isMusic ? !music : !sound) s.source.Stop();
        }
    }

    public void ModifySoundParams(string name, float volume, bool loop)
    {
        var source = Find(name)?.source;
        if (source == null) return;
        source.volume = volume;
        source.loop = loop;
    }

    /// <summary>Bound to a control in a scene: a click, then that scene's music and ambience by the current settings.</summary>
    public void ManageSceneSounds(string sceneName)
    {
        Play("buttonClick");
        if (musicOn) Play(sceneName + "Music");
        else Stop(sceneName + "Music");
        if (soundOn) Play(sceneName + "Sound");
        else Stop(sceneName + "Sound");
    }

    private Sound? Find(string name)
    {
        foreach (var s in sounds)
            if (s != null && string.Equals(s.name, name, StringComparison.Ordinal)) return s;
        return null;
    }
}
