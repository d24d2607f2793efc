namespace Tovalen.Desktop;

/// <summary>What the pinch synthesizer is doing: nothing, playing queued steps, or following a right-button drag.</summary>
internal enum PinchState
{
    Idle,
    Stepping,
    Dragging,
}
