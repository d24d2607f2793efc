using Tovalen.Engine.Core;

namespace Tovalen.Engine.Animation;

/// <summary>A named state of an <see cref="AnimatorController"/>: a clip played over a duration, once or looping.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> Transitions = new();

    internal AnimatorState(int index, string name, float duration, bool loop, Action<SceneObject, float>? clip)
    {
        Index = index;
        Name = name;
        Duration = duration;
        Loop = loop;
        Clip = clip;
    }

    public string Name { get; }

    /// <summary>Seconds of game time for one play of the clip.</summary>
    public float Duration { get; }

    public bool Loop { get; }

    /// <summary>Poses the animated object for a normalized time from 0 (start) to 1 (end); null poses nothing.</summary>
    public Action<SceneObject, float>? Clip { get; }

    /// <summary>Transitions leaving this state, in the order they are tried.</summary>
    public IReadOnlyList<AnimatorTransition> OutgoingTransitions => Transitions;

    internal int Index { get; }

    public override string ToString() => Name;
}
