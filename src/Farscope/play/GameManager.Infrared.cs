using Farscope.Engine.Scenes;

namespace Farscope.Play;

// The infrared view: the weapon rig redraws the world, the level set-up dresses the predators.
public sealed partial class GameManager
{
    public SceneObject? btnInfrared;
    public bool isInfraredOn;

    public void Infrared()
    {
        if (isInfraredOn) return;
        Play("infraredSound");
        weaponSwitching?.InfraredOn();
        rules.ApplyInfrared();
        isInfraredOn = true;
    }

    /// <summary>Back to the normal view; also when it is already off, so the rig and the predators agree.</summary>
    public void StopInfrared()
    {
        isInfraredOn = false;
        weaponSwitching?.InfraredOff();
        rules.StopInfrared();
    }

    public bool IsInfreredOn() => isInfraredOn;
}
