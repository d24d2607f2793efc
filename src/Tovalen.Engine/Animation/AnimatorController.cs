using Tovalen.Engine.Core;

namespace Tovalen.Engine.Animation;

/// <summary>
/// The states, bool parameters and transitions an <see cref="Animator"/> plays. Built once in code and
/// shareable between animators; it only grows, so animators already using it pick up additions.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> states = new();
    private readonly List<string> parameters = new();
    private readonly Dictionary<string, int> parameterIndices = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyStateTransitions = new();
    private AnimatorState? defaultState;

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<string> Parameters => parameters;

    /// <summary>Transitions tried from every state, before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>The state an animator starts in and returns to on rebind; the first state added unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => defaultState;
        set
        {
            if (value != null && (value.Index >= states.Count || states[value.Index] != value))
            {
                throw new ArgumentException("The default state must belong to this controller.", nameof(value));
            }

            defaultState = value;
        }
    }

    /// <summary>Adds a state. Names are unique; the duration is in seconds of game time and not negative.</summary>
    public AnimatorState AddState(string name, float duration, bool loop, Action<SceneObject, float>? clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(duration >= 0f) || float.IsInfinity(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), "A state's duration is a finite number of seconds, not negative.");
        }

        if (FindState(name) != null)
        {
            throw new ArgumentException($"The controller already has a state '{name}'.", nameof(name));
        }

        var state = new AnimatorState(states.Count, name, duration, loop, clip);
        states.Add(state);
        defaultState ??= state;
        return state;
    }

    /// <summary>Declares a bool parameter (false until set) and returns its index; declaring it again is harmless.</summary>
    public int AddParameter(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parameterIndices.TryGetValue(name, out var index))
        {
            return index;
        }

        index = parameters.Count;
        parameters.Add(name);
        parameterIndices.Add(name, index);
        return index;
    }

    /// <summary>The parameter's index for the animator's index-based accessors, or -1.</summary>
    public int ParameterIndex(string name) => parameterIndices.TryGetValue(name, out var index) ? index : -1;

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states)
        {
            if (s.Name == name)
            {
                return s;
            }
        }

        return null;
    }

    /// <summary>
    /// Adds a transition between two existing states, tried after those added before it. The parameter is
    /// declared if new; without one the transition needs an exit time.
    /// </summary>
    public AnimatorTransition AddTransition(string from, string to, string? parameter, bool value = true, bool hasExitTime = false)
    {
        var source = RequireState(from);
        var transition = CreateTransition(source, to, parameter, value, hasExitTime);
        source.Transitions.Add(transition);
        return transition;
    }

    /// <summary>
    /// Adds a transition taken from whatever state is playing, except the target itself. Any-state transitions
    /// are tried first, in the order added.
    /// </summary>
    public AnimatorTransition AddAnyStateTransition(string to, string? parameter, bool value = true, bool hasExitTime = false)
    {
        var transition = CreateTransition(null, to, parameter, value, hasExitTime);
        anyStateTransitions.Add(transition);
        return transition;
    }

    internal AnimatorState RequireState(string name)
        => FindState(name) ?? throw new ArgumentException($"The controller has no state '{name}'.", nameof(name));

    private AnimatorTransition CreateTransition(AnimatorState? from, string to, string? parameter, bool value, bool hasExitTime)
    {
        var target = RequireState(to);
        if (parameter == null && !hasExitTime)
        {
            // It would fire on the first frame and make the source state unreachable.
            throw new ArgumentException("A transition needs a parameter, an exit time or both.", nameof(parameter));
        }

        var index = parameter == null ? -1 : AddParameter(parameter);
        return new AnimatorTransition(from, target, parameter, index, value, hasExitTime);
    }
}
