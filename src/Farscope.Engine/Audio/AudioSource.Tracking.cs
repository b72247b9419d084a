/*
 * Advances a source's voices by real time and works out how loud they are heard. AudioSystem.Step
 * calls Track each frame unless all sound is held, while Play and PlayOneShot take their starting
 * values from Settings. Play and Track share pushed, the settings last sent for the main voice, so
 * the back end hears only of changes.
 */
using System.Numerics;

namespace Farscope.Engine.Audio;

public sealed partial class AudioSource
{
    private AudioVoiceSettings pushed;

    /// <summary>Once a frame: time the voices, end those that ran out, pass on changed settings.</summary>
    internal void Track(float realDelta, Vector3? listener)
    {
        float rate = Math.Max(0f, pitch);
        if (voice != 0 && !paused)
        {
            position += realDelta * rate;
            // A looping clip is never ended here, whatever the back end reports.
            bool ended = clip == null || (!loop && position >= clip.length) || (!loop && backend!.HasFinished(voice));
            if (ended) StopMain();
            else
            {
                var now = Settings(oneShot: false, listener);
                if (now != pushed) { backend!.Update(voice, now); pushed = now; }
            }
        }
        // Runs backwards so RemoveAt skips no entry. Remaining counts clip seconds: 1 s at pitch 2
        // lasts 0.5 s.
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var (v, remaining) = oneShots[i];
            remaining -= realDelta * rate;
            if (remaining > 0 && !backend!.HasFinished(v)) { oneShots[i] = (v, remaining); continue; }
            backend!.Stop(v);
            oneShots.RemoveAt(i);
        }
    }

    private AudioVoiceSettings Settings(bool oneShot, Vector3? listener = null)
    {
        float mix = engine?.audio.GroupVolume(group) ?? 1f;
        float heard = mute ? 0f : Math.Clamp(volume, 0f, 1f) * mix * Attenuation(listener ?? engine?.audio.listenerPosition);
        return new AudioVoiceSettings(heard, pitch, loop, oneShot);
    }

    // Inverse-distance fade inside maxDistance, blended in by spatialBlend.
    private float Attenuation(Vector3? listener)
    {
        if (spatialBlend <= 0f || listener is not { } at) return 1f;
        float d = Vector3.Distance(at, transform.position);
        // With minDistance 1, distance 4 gives 0.25; spatialBlend 0.5 then yields 0.625.
        float fade = d >= maxDistance ? 0f : minDistance / Math.Max(d, minDistance);
        return Lerp(1f, fade, Math.Clamp(spatialBlend, 0f, 1f));
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
