namespace Tovalen.Platform.Input;

/// <summary>What the pinch synthesizer is doing: nothing, playing queued steps, or following a right-button drag.</summary>
public enum PinchState
{
    Idle,
    Stepping,
    Dragging,

    /// <summary>The second finger is up; the first lifts on the next frame.</summary>
    Lifting,
}
