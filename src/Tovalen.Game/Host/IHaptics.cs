namespace Tovalen.Game.Host;

/// <summary>The device's haptics: one light selection tick.</summary>
public interface IHaptics
{
    void PlaySelection();
}
