using Tovalen.Engine.Input;

namespace Tovalen.Platform.Input;

/// <summary>What the pad and the keys did in one frame, for the host to act on.</summary>
/// <param name="Pointer">The cursor as a mouse would give it, for the touches.</param>
/// <param name="Device">The pad or the keys when either was used this frame; null when neither was.</param>
/// <param name="BackPresses">B: back, or close the top dialog (Escape comes through the window's own key handling).</param>
/// <param name="HintPresses">Y or H: spend a hint.</param>
/// <param name="PausePresses">Start or P: pause.</param>
public readonly record struct ControllerFrame(
    PointerState Pointer,
    ControlDevice? Device,
    int BackPresses,
    int HintPresses,
    int PausePresses);
