/*
 * Stores a state machine in lists, which keep the order of adding, paired with dictionaries for
 * lookup by name. Names are checked on adding, so states and parameters must exist before the
 * transitions that use them. Transitions refer to states by name, and an animator resolves the
 * destination through FindState when it takes one. Parameter values and the playing state live in
 * the animator; only start values are kept here. Being its own source and resolving clips to
 * themselves, this class ends a chain of override controllers.
 */
namespace Farscope.Engine.Animation.Controller;

/// <summary>
/// A state machine as data: states by name, parameters, and transitions. The first state added is the
/// default unless <see cref="defaultState"/> says otherwise. Shared by every animator that plays it.
/// </summary>
public sealed partial class AnimatorController : RuntimeAnimatorController
{
    private readonly List<AnimatorState> stateList = new();
    private readonly Dictionary<string, AnimatorState> statesByName = new();
    private readonly List<AnimatorControllerParameter> parameterList = new();
    private readonly Dictionary<string, AnimatorControllerParameter> parametersByName = new();
    private readonly List<AnimatorStateTransition> transitionList = new();
    private string? defaultStateName;

    public AnimatorController(string name = "") { this.name = name; }

    public override AnimatorController source => this;

    public IReadOnlyList<AnimatorState> states => stateList;
    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;
    public IReadOnlyList<AnimatorStateTransition> transitions => transitionList;

    /// <summary>
    /// Kept as a name and looked up on every read, so Copy can set it before the states are added.
    /// Setting null goes back to the first state added; with no states the result is null.
    /// </summary>
    public AnimatorState? defaultState
    {
        get => defaultStateName != null ? FindState(defaultStateName) : stateList.FirstOrDefault();
        set => defaultStateName = value?.name;
    }

    /// <summary>
    /// States without a clip are skipped and a shared clip appears once. The query runs anew on
    /// each enumeration, so it sees clips changed since.
    /// </summary>
    internal IEnumerable<AnimationClip> originalClips =>
        stateList.Where(s => s.clip != null).Select(s => s.clip!).Distinct();

    public AnimatorState AddState(string stateName, AnimationClip? clip, float speed = 1f)
    {
        // Throws before either collection changes, which keeps the list and the dictionary in
        // step.
        if (statesByName.ContainsKey(stateName)) throw new ArgumentException($"State '{stateName}' already exists in '{name}'.", nameof(stateName));
        var state = new AnimatorState(stateName, clip, speed);
        stateList.Add(state);
        statesByName[stateName] = state;
        return state;
    }

    public AnimatorState? FindState(string stateName) => statesByName.GetValueOrDefault(stateName);

    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        if (parametersByName.ContainsKey(parameterName)) throw new ArgumentException($"Parameter '{parameterName}' already exists in '{name}'.", nameof(parameterName));
        var parameter = new AnimatorControllerParameter(parameterName, type, defaultValue);
        parameterList.Add(parameter);
        parametersByName[parameterName] = parameter;
        return parameter;
    }

    public AnimatorController AddBool(string parameterName, bool defaultValue = false)
    {
        // All parameter types are held as floats; a bool is 1 or 0, and the If condition tests for
        // non-zero.
        AddParameter(parameterName, AnimatorControllerParameterType.Bool, defaultValue ? 1f : 0f);
        return this;
    }

    public AnimatorController AddTrigger(string parameterName)
    {
        // Starts at 0, which means not pending.
        AddParameter(parameterName, AnimatorControllerParameterType.Trigger);
        return this;
    }

    public AnimatorController AddFloat(string parameterName, float defaultValue = 0f)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Float, defaultValue);
        return this;
    }

    public AnimatorController AddInt(string parameterName, int defaultValue = 0)
    {
        // The int becomes a float, exact up to 16777216; 16777217 would be stored as 16777216.
        AddParameter(parameterName, AnimatorControllerParameterType.Int, defaultValue);
        return this;
    }

    public AnimatorControllerParameter? FindParameter(string parameterName) => parametersByName.GetValueOrDefault(parameterName);

    public AnimatorStateTransition AddTransition(string from, string to, params AnimatorCondition[] conditions)
    {
        // The source is checked here because Add also takes any-state transitions, whose source is
        // null.
        RequireState(from);
        return Add(new AnimatorStateTransition(from, to, conditions));
    }

    /// <summary>A transition that can be taken from whichever state plays; checked before the state's own.</summary>
    public AnimatorStateTransition AddAnyStateTransition(string to, params AnimatorCondition[] conditions) =>
        Add(new AnimatorStateTransition(null, to, conditions));

    private AnimatorStateTransition Add(AnimatorStateTransition transition)
    {
        RequireState(transition.destination);
        // Checks that the parameter exists, not that its type suits the test. A throw here leaves
        // the list unchanged.
        foreach (var c in transition.conditions)
            if (!parametersByName.ContainsKey(c.parameter))
                throw new ArgumentException($"Transition {transition} tests unknown parameter '{c.parameter}'.");
        // Position is priority: animators scan from the front and take the first ready transition,
        // any-state ones in a pass of their own before the rest.
        transitionList.Add(transition);
        return transition;
    }

    private void RequireState(string stateName)
    {
        if (!statesByName.ContainsKey(stateName)) throw new ArgumentException($"'{name}' has no state '{stateName}'.");
    }

    /// <summary>
    /// Override controllers fall back to this when they hold no replacement for the clip.
    /// </summary>
    protected internal override AnimationClip Resolve(AnimationClip original) => original;
}
