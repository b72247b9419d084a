/*
 * Builds a scene holding one AudioManager over a given sound list and exposes its settings and a
 * recording back end, so tests can ask which clips started, stopped or still sound. The
 * constructor sets the back end, builds the scene and steps one frame, after which the manager is
 * ready for calls. The query methods read only what the back end recorded.
 */
using Farscope.Engine.Audio;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Tests.Presentation;

/// <summary>A scene with one audio manager, its catalogue and a recording back end.</summary>
internal sealed class AudioFixture
{
    public readonly EngineHost host = new();
    public readonly RecordingAudioBackend backend;
    public readonly LevelsData levels = new();
    public readonly AudioManager manager;

    public AudioFixture(params Sound[] sounds)
    {
        backend = new RecordingAudioBackend(host.engine.time);
        // Must precede Build, so that a source playing during creation would also be recorded.
        host.engine.audio.backend = backend;
        AudioManager? made = null;
        host.Build("Audio", _ =>
        {
            made = new SceneObject("AudioManager").AddComponent<AudioManager>(m =>
            {
                m.sounds = sounds;
                m.levelsData = levels;
            });
        });
        manager = made!;
        host.Step();
    }

    public static Sound Music(string name) => new() { name = name, clip = Clip(name), isMusic = true, loop = true };
    public static Sound Effect(string name, bool oneShot = false, string? clip = null) =>
        new() { name = name, clip = Clip(clip ?? name), playOneShot = oneShot };

    public static AudioClip Clip(string name) => new(name, new float[44100]);

    public string[] Started() => backend.started.ToArray();

    public IEnumerable<AudioRecordKind> KindsFor(string clip) => backend.records.Where(r => r.clip == clip).Select(r => r.kind);

    public bool Live(string clip)
    {
        // Records are grouped by voice because one clip can have several: a stopped voice does not
        // hide another that still runs.
        var voices = backend.records.Where(r => r.clip == clip).GroupBy(r => r.voice);
        return voices.Any(v => v.All(r => r.kind != AudioRecordKind.Stop) && !backend.HasFinished(v.Key));
    }
}
