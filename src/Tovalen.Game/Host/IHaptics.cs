namespace Tovalen.Game.Host;

/// <summary>The device's haptics: one light selection tick.</summary>
public interface IHaptics
{
    void PlaySelection();

    /// <summary>
    /// Something can be felt now: a phone's motor; on a PC only a gamepad that rumbles. A device without it gets
    /// no haptics switch to offer.
    /// </summary>
    bool CanVibrate => true;

    /// <summary>Raised on the main thread when <see cref="CanVibrate"/> changes (a pad plugged in or out).</summary>
    event Action<bool>? CanVibrateChanged
    {
        add { }
        remove { }
    }
}
