namespace Farscope.Engine.UI;

public static partial class Tween
{
    /// <summary>Kills every tween with this id; returns how many.</summary>
    public static int Kill(string id, bool complete = false) => runner.ForId(id, h => h.Kill(complete));

    /// <summary>Kills every tween on this target (image, transform, group, object).</summary>
    public static int KillTarget(object target, bool complete = false) => runner.ForTarget(target, h => h.Kill(complete));

    /// <summary>True while a tween with this id is playing (its delay included).</summary>
    public static bool IsTweening(string id) => runner.Any(h => h.id == id && h.isPlaying && !h.isComplete);

    /// <summary>Restarts every tween with this id from its start value (kept tweens included).</summary>
    public static int Restart(string id) => runner.ForId(id, h => h.Restart());

    public static int Pause(string id) => runner.ForId(id, h => h.Pause());
    public static int Play(string id) => runner.ForId(id, h => h.Play());
    public static int Complete(string id) => runner.ForId(id, h => h.Complete());

    /// <summary>Kills every tween of the engine running on this thread.</summary>
    public static void KillAll() => runner.KillAll();
}
