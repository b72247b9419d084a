using Farscope.Content.Sounds.Synthesis;

namespace Farscope.Content.Sounds.Library;

/// <summary>The kind of call an animal makes; it decides the rhythm and pitch contour of its three calls.</summary>
internal enum CallStyle { Growl, Roar, Howl, Screech, Hoot, Squeak }

/// <summary>
/// One animal's throat: its pitch (a bear far below a coyote), its vocal tract (formants, lower for a bigger
/// body), how rough and breathy it is, and how much of the landscape answers (room).
/// </summary>
internal sealed record AnimalVoice(
    double pitch, Formant[] formants, CallStyle style, double roughness, double roughRate, double breath,
    double drive = 2.5, double subharmonic = 0, double room = 0.25, double vibrato = 0, double brightness = 9000);

/// <summary>One breath of a call: when it starts, how long, and its pitch (a ratio of the voice's pitch), level and mouth.</summary>
internal readonly record struct Syllable(double at, double seconds, Curve pitch, Curve level, double gain = 1, Curve? mouth = null);

/// <summary>How a call pushes the voice beyond its resting self: snarls rougher, dying breathier.</summary>
internal sealed record Strain(double roughness = 0, double breath = 0, double drive = 0, double pitch = 1);

internal static class Calls
{
    public static float[] Say(AnimalVoice v, int seed, Strain strain, params Syllable[] syllables)
    {
        var mixer = new Mixer();
        for (int i = 0; i < syllables.Length; i++)
        {
            var s = syllables[i];
            var spec = new VoiceSpec
            {
                seconds = s.seconds,
                pitch = t => v.pitch * strain.pitch * s.pitch(t),
                loudness = s.level,
                formants = v.formants,
                mouth = s.mouth ?? Curves.Constant(1),
                breath = Math.Clamp(v.breath + strain.breath, 0, 0.97),
                roughness = Math.Clamp(v.roughness + strain.roughness, 0, 0.95),
                roughRate = v.roughRate,
                subharmonic = v.subharmonic,
                vibratoDepth = v.vibrato,
                drive = v.drive + strain.drive,
                brightness = v.brightness,
                seed = seed * 31 + i,
            };
            mixer.Add(Voice.Render(spec), s.at, s.gain);
        }
        var call = mixer.Mix();
        if (v.room > 0) call = call.Reverberate(v.room, 0.3 + 0.4 * v.room, 0.4 + 1.2 * v.room);
        return call.Normalize(0.9).FadeEdges(0.002, 0.05);
    }

    /// <summary>A level that rises in <paramref name="attack"/>, holds, and fades out over <paramref name="release"/>.</summary>
    public static Curve Level(double seconds, double attack = 0.03, double release = 0.2, double sustain = 0.85) =>
        Curves.Adsr(attack, 0.1, sustain, Math.Min(release, seconds * 0.6), seconds);

    public static Curve Pitch(params (double t, double v)[] points) => Curves.Points(points);

    /// <summary>Quick repeated syllables, the same shape each time, each a little quieter.</summary>
    public static Syllable[] Train(int count, double start, double gap, double seconds, Curve pitch, double fade = 0.92)
    {
        var train = new Syllable[count];
        for (int i = 0; i < count; i++)
            train[i] = new Syllable(start + i * gap, seconds, pitch, Level(seconds, 0.005, seconds * 0.5), Math.Pow(fade, i));
        return train;
    }
}
