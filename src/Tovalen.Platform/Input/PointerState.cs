using System.Numerics;

namespace Tovalen.Platform.Input;

/// <summary>
/// One frame of desktop controls, already in virtual-screen pixels (origin lower left, y up).
/// </summary>
/// <param name="Position">The pointer, possibly outside the screen when it is over a bar.</param>
/// <param name="OnScreen">True when the pointer is over the picture rather than a bar or outside the window.</param>
/// <param name="WheelDelta">Raw wheel movement since the last frame; 120 is one notch, positive away from the user.</param>
/// <param name="ZoomKeySteps">Presses of + (positive) and - (negative) this frame.</param>
public readonly record struct PointerState(
    Vector2 Position,
    bool OnScreen,
    bool LeftDown,
    bool RightDown,
    bool Focused,
    int WheelDelta,
    int ZoomKeySteps);
