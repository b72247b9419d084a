using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

/// <summary>The kill panel's event: the thud of the hit as the card lands.</summary>
public sealed class VfxSound : Behaviour
{
    public const string HitSound = "bodyPartHitSound";
    public AudioManager? audioManager;

    public void Vfx_Sound()
    {
        audioManager ??= Seams.InScene<AudioManager>(runningEngine);
        audioManager?.Play(HitSound);
    }
}
