using Tovalen.Game.Host;

namespace Tovalen.Platform.Input;

/// <summary>
/// A phone's selection haptic on a desktop: a short, light pulse of the gamepad's motors. The game's own switch
/// decides whether it is asked at all; a PC without a pad that rumbles feels nothing.
/// </summary>
public sealed class PadHaptics : IHaptics
{
    public const float SELECTION_STRENGTH = 0.35f;
    public const float SELECTION_SECONDS = 0.06f;

    private readonly IPadMotors motors;

    public PadHaptics(IPadMotors motors)
    {
        this.motors = motors;
        motors.CanRumbleChanged += canRumble => CanVibrateChanged?.Invoke(canRumble);
    }

    /// <summary>A pad that rumbles came or went.</summary>
    public event Action<bool>? CanVibrateChanged;

    /// <summary>Whether anything can be felt now.</summary>
    public bool CanVibrate => motors.CanRumble;

    public void PlaySelection()
    {
        if (motors.CanRumble)
        {
            motors.Pulse(SELECTION_STRENGTH, SELECTION_SECONDS);
        }
    }
}
