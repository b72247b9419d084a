using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

/// <summary>Holds the slow time scale of the camera round the target.</summary>
public sealed class TimeScaleController : Behaviour
{
    public float slowTimeScale = 0.2f;

    public void SlowDownTime() => time.timeScale = slowTimeScale;

    public void SpeedUpTime() => time.timeScale = 1f;
}
