using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Creatures;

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
