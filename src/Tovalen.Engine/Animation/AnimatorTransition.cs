namespace Tovalen.Engine.Animation;

/// <summary>
/// A move from one state (or from any state) to another, taken when a bool parameter has the wanted value
/// and, with <see cref="HasExitTime"/>, only once the current state has finished a play.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to, string? parameter, int parameterIndex, bool value, bool hasExitTime)
    {
        From = from;
        To = to;
        Parameter = parameter;
        ParameterIndex = parameterIndex;
        Value = value;
        HasExitTime = hasExitTime;
    }

    /// <summary>The source state; null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    /// <summary>The bool parameter tested; null when the transition waits only for the exit time.</summary>
    public string? Parameter { get; }

    /// <summary>The value the parameter must have.</summary>
    public bool Value { get; }

    /// <summary>
    /// When set, the transition is only taken once the current state has finished: a one-shot state at its end
    /// (and any time after), a looping state at the end of a loop.
    /// </summary>
    public bool HasExitTime { get; }

    internal int ParameterIndex { get; }
}
