using Tovalen.Engine.Core;

namespace Tovalen.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object on game time. Each update it advances the current
/// state, takes at most one transition whose condition holds (any-state transitions first, then the current
/// state's, each in the order added) and calls the clip of the state it ends in. A newly entered state is posed
/// at time 0 in its first frame and starts counting in the next.
/// </summary>
public sealed class Animator : Behaviour
{
    private AnimatorController? controller;
    private bool[] values = Array.Empty<bool>();
    private AnimatorState? current;
    private float time;
    private bool entering;

    /// <summary>Setting a controller rebinds the animator to it.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    public AnimatorState? CurrentState => current;

    public string? CurrentStateName => current?.Name;

    /// <summary>
    /// Seconds in the current state over its duration. A one-shot state holds at 1 once finished; a looping
    /// state keeps growing, its whole part counting the loops played.
    /// </summary>
    public float NormalizedTime
    {
        get
        {
            if (current == null)
            {
                return 0f;
            }

            if (current.Duration <= 0f)
            {
                return 1f;
            }

            var t = time / current.Duration;
            return current.Loop ? t : MathF.Min(t, 1f);
        }
    }

    /// <summary>Whether the current state is a one-shot state that has played to its end.</summary>
    public bool IsFinished => current is { Loop: false } && time >= current.Duration;

    public void SetBool(string name, bool value)
    {
        // Look up first: the look-up may grow the array, and the write must land in the new one.
        var index = IndexOf(name);
        values[index] = value;
    }

    public bool GetBool(string name)
    {
        var index = IndexOf(name);
        return values[index];
    }

    /// <summary>Sets a parameter by its index in <see cref="AnimatorController.Parameters"/>.</summary>
    public void SetBool(int parameterIndex, bool value)
    {
        SyncParameters();
        values[CheckIndex(parameterIndex)] = value;
    }

    public bool GetBool(int parameterIndex)
    {
        SyncParameters();
        return values[CheckIndex(parameterIndex)];
    }

    /// <summary>Jumps to a state from its start, whatever the transitions say; parameters are kept.</summary>
    public void Play(string stateName) => Enter(RequireController().RequireState(stateName));

    /// <summary>Returns to the controller's default state with every parameter false.</summary>
    public void Rebind()
    {
        values = controller == null ? Array.Empty<bool>() : new bool[controller.Parameters.Count];
        current = null;
        time = 0f;
        entering = false;
        if (controller?.DefaultState is { } start)
        {
            Enter(start);
        }
    }

    protected override void Update()
    {
        if (controller == null)
        {
            return;
        }

        if (current == null)
        {
            // States may have been added after the controller was assigned.
            if (controller.DefaultState == null)
            {
                return;
            }

            Enter(controller.DefaultState);
        }

        SyncParameters();
        var state = current!;
        var previous = time;
        if (entering)
        {
            entering = false;
        }
        else
        {
            time += Scene.Clock.DeltaTime;
        }

        var finished = HasFinishedPlay(state, previous, time);
        var next = FindTransition(controller.AnyStateTransitions, state, finished)
            ?? FindTransition(state.Transitions, state, finished);
        if (next != null)
        {
            Enter(next);
            entering = false;
        }

        Pose();
    }

    /// <summary>True when a one-shot state has reached its end, or a looping state passed the end of a loop this frame.</summary>
    private static bool HasFinishedPlay(AnimatorState state, float previous, float now)
    {
        if (state.Duration <= 0f)
        {
            return true;
        }

        if (!state.Loop)
        {
            return now >= state.Duration;
        }

        return MathF.Floor(now / state.Duration) > MathF.Floor(previous / state.Duration);
    }

    private AnimatorState? FindTransition(IReadOnlyList<AnimatorTransition> transitions, AnimatorState state, bool finished)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From == null && t.To == state)
            {
                continue;
            }

            if (t.HasExitTime && !finished)
            {
                continue;
            }

            if (t.ParameterIndex < 0 || values[t.ParameterIndex] == t.Value)
            {
                return t.To;
            }
        }

        return null;
    }

    private void Enter(AnimatorState state)
    {
        current = state;
        time = 0f;
        entering = true;
    }

    private void Pose()
    {
        var state = current!;
        if (state.Clip == null)
        {
            return;
        }

        float t;
        if (state.Duration <= 0f)
        {
            t = state.Loop ? 0f : 1f;
        }
        else if (state.Loop)
        {
            var cycles = time / state.Duration;
            t = cycles - MathF.Floor(cycles);
        }
        else
        {
            t = MathF.Min(time / state.Duration, 1f);
        }

        state.Clip(Owner, t);
    }

    private AnimatorController RequireController()
        => controller ?? throw new InvalidOperationException("The animator has no controller.");

    private int IndexOf(string name)
    {
        var index = RequireController().ParameterIndex(name);
        if (index < 0)
        {
            throw new ArgumentException($"The controller has no parameter '{name}'.", nameof(name));
        }

        SyncParameters();
        return index;
    }

    private int CheckIndex(int parameterIndex)
    {
        if ((uint)parameterIndex >= (uint)values.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(parameterIndex), "No parameter has this index.");
        }

        return parameterIndex;
    }

    /// <summary>Makes room for parameters declared after binding; they start false.</summary>
    private void SyncParameters()
    {
        var needed = controller?.Parameters.Count ?? 0;
        if (values.Length < needed)
        {
            Array.Resize(ref values, needed);
        }
    }
}
