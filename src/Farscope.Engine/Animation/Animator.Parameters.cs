using Farscope.Engine.Animation.Controller;

namespace Farscope.Engine.Animation;

public sealed partial class Animator
{
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorControllerParameterType.Bool);
    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0f;

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name) => Set(name, 1f, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0f, AnimatorControllerParameterType.Trigger);
    /// <summary>Whether a trigger is still waiting to be consumed.</summary>
    public bool IsTriggerSet(string name) => Get(name, AnimatorControllerParameterType.Trigger) != 0f;

    public void SetFloat(string name, float value) => Set(name, value, AnimatorControllerParameterType.Float);
    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);

    public void SetInteger(string name, int value) => Set(name, value, AnimatorControllerParameterType.Int);
    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);

    public bool HasParameter(string name) => controller?.source.FindParameter(name) != null;

    // A wrong name or type is a content mistake: it is logged and ignored, like the original engine does,
    // so one bad parameter cannot stop a creature.
    private void Set(string name, float value, AnimatorControllerParameterType type)
    {
        if (!Check(name, type)) return;
        values[name] = value;
    }

    private float Get(string name, AnimatorControllerParameterType type) =>
        Check(name, type) ? values.GetValueOrDefault(name) : 0f;

    private bool Check(string name, AnimatorControllerParameterType type)
    {
        if (!EnsureBound())
        {
            Warn($"no controller to take parameter '{name}'.");
            return false;
        }
        var parameter = controller!.source.FindParameter(name);
        if (parameter == null)
        {
            Warn($"parameter '{name}' does not exist.");
            return false;
        }
        if (parameter.type != type)
        {
            Warn($"parameter '{name}' is a {parameter.type}, not a {type}.");
            return false;
        }
        return true;
    }
}
