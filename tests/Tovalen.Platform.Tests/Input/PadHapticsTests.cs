/*
 * Checks that PadHaptics turns a selection into one pulse with its own strength and length, and
 * only while the motors report that they can rumble. A recording fake takes the place of the pad.
 */
using Tovalen.Platform.Input;

namespace Tovalen.Platform.Tests.Input;

public sealed class PadHapticsTests
{
    private sealed class Motors : IPadMotors
    {
        public bool CanRumble { get; set; }

        public List<(float Strength, float Seconds)> Pulses { get; } = new();

        public event Action<bool>? CanRumbleChanged;

        public void Pulse(float strength, float seconds) => Pulses.Add((strength, seconds));

        /// <summary>
        /// Sets the property before raising the event, so a handler that reads it sees the new
        /// state.
        /// </summary>
        public void Plug(bool canRumble)
        {
            CanRumble = canRumble;
            CanRumbleChanged?.Invoke(canRumble);
        }
    }

    [Fact]
    public void A_selection_is_a_short_light_pulse_felt_only_while_a_pad_with_motors_is_in()
    {
        var motors = new Motors();
        var haptics = new PadHaptics(motors);

        // Played with no pad in, this must be dropped and not saved up: the final list holds one
        // pulse only.
        haptics.PlaySelection();
        Assert.False(haptics.CanVibrate);
        motors.Plug(true);
        haptics.PlaySelection();

        Assert.True(haptics.CanVibrate);
        Assert.Equal(new[] { (PadHaptics.SELECTION_STRENGTH, PadHaptics.SELECTION_SECONDS) }, motors.Pulses);
    }
}
