using System.Numerics;

namespace Tovalen.Engine.Input;

/// <summary>The touches of the current frame. The buffer is reused, so reading it allocates nothing.</summary>
public sealed class TouchInput
{
    private Touch[] touches = new Touch[10];

    public int TouchCount { get; private set; }

    public Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)TouchCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        return touches[index];
    }

    public ReadOnlySpan<Touch> Touches => touches.AsSpan(0, TouchCount);

    /// <summary>Replaces the frame's touches with a copy of the given ones.</summary>
    public void SetFrameTouches(ReadOnlySpan<Touch> frameTouches)
    {
        if (frameTouches.Length > touches.Length)
        {
            touches = new Touch[frameTouches.Length];
        }

        frameTouches.CopyTo(touches);
        TouchCount = frameTouches.Length;
    }

    /// <summary>The position of the first touch, or null when no finger is down.</summary>
    public Vector2? PrimaryPosition => TouchCount > 0 ? touches[0].Position : null;

    /// <summary>What the player last played with; the host says, the screens name its buttons.</summary>
    public ControlDevice LastDevice { get; private set; } = ControlDevice.Touch;

    /// <summary>Raised when the player changes from one kind of control to another.</summary>
    public event Action<ControlDevice>? DeviceChanged;

    /// <summary>The host reports the control the player just used.</summary>
    public void ReportDevice(ControlDevice device)
    {
        if (device == LastDevice)
        {
            return;
        }

        LastDevice = device;
        DeviceChanged?.Invoke(device);
    }
}
