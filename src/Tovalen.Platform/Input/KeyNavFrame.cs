using System.Numerics;

namespace Tovalen.Platform.Input;

/// <summary>
/// One frame of the keys that play without a mouse: the arrows held (as a direction, y up), Shift, and the
/// presses counted since the last frame (so a press shorter than a frame still counts).
/// </summary>
/// <param name="Arrows">The arrow keys held: x from left (-1) to right (1), y from down (-1) to up (1).</param>
/// <param name="ArrowPresses">Arrow presses this frame as steps, for moving a focus once per press.</param>
/// <param name="ConfirmHeld">Enter or Space is held: a tap at the cursor lasts while it is.</param>
public readonly record struct KeyNavFrame(
    Vector2 Arrows,
    Vector2 ArrowPresses,
    bool Shift,
    int ConfirmPresses,
    bool ConfirmHeld,
    int TabPresses,
    int ShiftTabPresses,
    int HintPresses,
    int PausePresses)
{
    public static KeyNavFrame None => default;

    public bool IsIdle => this == default;
}
