using System.Collections;
using Farscope.Content;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;
using Farscope.Presentation;

namespace Farscope.DevScenes.SoundGallery;

/// <summary>Walks the sound list: each sound plays for its length (long loops are cut short), then a pause.</summary>
public sealed class SoundGalleryPlayer : Behaviour
{
    public string[] names = Array.Empty<string>();
    public Text? nowPlaying;
    public Text? counter;
    /// <summary>Loops and long music are heard for this long at most.</summary>
    public float longestTurn = 2.5f;
    public float pause = 0.4f;
    /// <summary>Set for recorded checks, so the run ends by itself.</summary>
    public bool quitWhenDone;

    public override void Start() => StartRoutine(PlayAll());

    private IEnumerator PlayAll()
    {
        var manager = GetComponent<AudioManager>()!;
        for (int i = 0; i < names.Length; i++)
        {
            string name = names[i];
            var sound = Array.Find(manager.sounds, s => s.name == name);
            float length = sound?.clip?.length ?? 0f;
            if (nowPlaying != null) nowPlaying.text = name;
            if (counter != null) counter.text = $"{i + 1} / {names.Length}";
            // The log line times each sound, so a recording can be cut into one piece per name.
            Log.Info($"Sound gallery: {name} at {time.realtimeSinceStartup:F3} s for {Math.Min(length, longestTurn):F2} s");
            manager.Play(name);
            yield return Wait.RealSeconds(Math.Min(length, longestTurn));
            manager.Stop(name);
            yield return Wait.RealSeconds(pause);
        }
        if (nowPlaying != null) nowPlaying.text = "Done";
        Log.Info("Sound gallery: finished");
        if (quitWhenDone) runningEngine.application.Quit();
    }
}
