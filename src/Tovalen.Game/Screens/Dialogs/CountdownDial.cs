using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// The times-up dial: two grey "elapsed" half-rings turning over the coloured ring as time runs out, the
/// right one through the first half of the time, the left one through the second.
/// </summary>
/// <remarks>
/// The canvas has no masks, so the halves are stacked instead: the right elapsed half sits under the left
/// coloured half, which hides it while it crosses the left side; the left elapsed half is drawn on top and
/// only shown in the second half, when everything it covers on the right is elapsed already.
/// </remarks>
internal sealed class CountdownDial
{
    private readonly SceneObject rightElapsed;
    private readonly SceneObject leftElapsed;

    public CountdownDial(SceneObject rightElapsed, SceneObject leftElapsed)
    {
        this.rightElapsed = rightElapsed;
        this.leftElapsed = leftElapsed;
    }

    /// <summary>Rotation of the right elapsed half, in degrees about the screen axis.</summary>
    public float RightRotation => rightElapsed.LocalRotation;

    /// <summary>Rotation of the left elapsed half, in degrees about the screen axis.</summary>
    public float LeftRotation => leftElapsed.LocalRotation;

    /// <summary>Both halves back at their start: the whole ring shows the time left.</summary>
    public void Reset()
    {
        rightElapsed.LocalRotation = TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_START_DEGREES;
        leftElapsed.LocalRotation = TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_LEFT_START_DEGREES;
        leftElapsed.SetActive(false);
    }

    /// <summary>
    /// Poses the dial for the share of time left, <paramref name="f"/> in [0, 1]: from 1 to 0.5 the right
    /// half sweeps from −180° to −360°; below 0.5 it stays at −360° and the left half sweeps from 180° to 0°.
    /// </summary>
    public void Apply(float f)
    {
        if (f >= 0.5f)
        {
            rightElapsed.LocalRotation = TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_START_DEGREES - (360f * (1f - f));
            return;
        }

        if (rightElapsed.LocalRotation != TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_END_DEGREES)
        {
            rightElapsed.LocalRotation = TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_END_DEGREES;
        }

        leftElapsed.LocalRotation = TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_LEFT_START_DEGREES - (360f * (0.5f - f));
        if (!leftElapsed.ActiveSelf)
        {
            leftElapsed.SetActive(true);
        }
    }
}
