using System.Numerics;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>The times-up dialog's countdown: its start count and the dial halves' rotations.</summary>
internal static class TimesUpCountdown
{
    public const float TIMES_UP_CONTINUE_COUNTDOWN_START_COUNT = 6.0f;

    public static readonly Quaternion TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_START_ROTATION = EulerZ(-180f);

    public static readonly Quaternion TIMES_UP_CONTINUE_COUNTDOWN_LEFT_START_ROTATION = EulerZ(180f);

    public static readonly Quaternion TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_END_ROTATION = EulerZ(-360f);

    public static readonly Quaternion TIMES_UP_CONTINUE_COUNTDOWN_LEFT_END_ROTATION = EulerZ(0f);

    // The same four rotations as the engine's canvas elements take them: degrees about the screen axis.
    public const float TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_START_DEGREES = -180f;
    public const float TIMES_UP_CONTINUE_COUNTDOWN_LEFT_START_DEGREES = 180f;
    public const float TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_END_DEGREES = -360f;
    public const float TIMES_UP_CONTINUE_COUNTDOWN_LEFT_END_DEGREES = 0f;

    private static Quaternion EulerZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
}
