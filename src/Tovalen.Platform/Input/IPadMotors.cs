namespace Tovalen.Platform.Input;

/// <summary>A gamepad's vibration motors, when one is plugged in.</summary>
public interface IPadMotors
{
    /// <summary>A pad with motors is connected now.</summary>
    bool CanRumble { get; }

    /// <summary>Raised when a pad with motors comes or goes.</summary>
    event Action<bool>? CanRumbleChanged;

    /// <summary>Runs the motors at this strength (0 to 1) for this long; nothing without a pad that can.</summary>
    void Pulse(float strength, float seconds);
}
