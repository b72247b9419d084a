using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

/// <summary>The events at the end of the complete and failed effects: they hand the level over.</summary>
public sealed class VfxEvents : Behaviour
{
    private static ILevelEnding? level => Seams.Find<ILevelEnding>();

    public void OnComplete_Vfx()
    {
        VFXManager.instance?.EndingHandedOver();
        level?.CompleteEffectEnded();
    }

    public void OnFailed_Vfx()
    {
        VFXManager.instance?.EndingHandedOver();
        level?.FailedEffectEnded();
    }
}
