using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// The level clock on screen: shows the whole seconds of its <see cref="LevelClock"/> and a shrinking bar, and
/// passes it each frame's time while the clock is on show.
/// </summary>
internal sealed class HeaderClock : Behaviour
{
    public const float PENALTY_SECONDS = LevelClock.PENALTY_SECONDS;
    public const float EXTENDED_SECONDS = LevelClock.EXTENDED_SECONDS;
    public const int TICK_BELOW_SECONDS = 11;

    /// <summary>How long the "-30" of a miss shows, rising and fading.</summary>
    public const float PENALTY_SHOW_SECONDS = 1.2f;
    public const float PENALTY_RISE = 0.35f;

    // Numbers up to this many seconds are kept as strings so the countdown does not allocate.
    private const int CACHED_NUMBERS = 1000;

    private readonly string?[] numberTexts = new string?[CACHED_NUMBERS];
    private readonly DataManager dataManager;
    private readonly AudioManager audioManager;
    private readonly FirebaseManager firebaseManager;
    private readonly LevelClock clock;
    private readonly SceneObject readout;
    private IClockHold? hold;
    private Vector2 readoutPlace;

    public TextLabel secondsText { get; }

    /// <summary>The "-30" beside the seconds, shown for a moment after a miss.</summary>
    public TextLabel penaltyText { get; }

    private readonly Vector3 penaltyPlace;

    public SceneObject progressBarBGTransform { get; }

    public SceneObject progressBarTransform { get; }

    public float initialSeconds => clock.initialSeconds;

    public float currentSeconds => clock.currentSeconds;

    public float displayedSeconds => clock.displayedSeconds;

    public bool isInfinite => clock.isInfinite;

    public bool isRunning => clock.isRunning;

    /// <summary>
    /// Takes its pieces and shows <paramref name="levelClock"/>, the clock's own rules; the bars span the camera's
    /// width once the owner lays the clock out (<see cref="FitToCamera"/>).
    /// </summary>
    public HeaderClock(HeaderClockParts parts, LevelClock levelClock, DataManager dataManager, AudioManager audioManager, FirebaseManager firebaseManager)
    {
        this.dataManager = dataManager;
        this.audioManager = audioManager;
        this.firebaseManager = firebaseManager;
        clock = levelClock;
        clock.DisplayedSecondsChanged += OnDisplayedSecondsChanged;
        clock.PenaltyTaken += ShowPenalty;
        secondsText = parts.SecondsText;
        penaltyText = parts.PenaltyText;
        penaltyPlace = penaltyText.Owner.LocalPosition;
        penaltyText.Owner.SetActive(false);

        // The seconds change every second: drawn from cached digits, a new number costs no rasterising.
        secondsText.CachesCharacters = true;
        readout = parts.Readout;
        readoutPlace = parts.ReadoutPlace;
        progressBarBGTransform = parts.ProgressBarBG;
        progressBarTransform = parts.ProgressBar;
        clock.Clear();
    }

    /// <summary>The screen changed shape: the bars span the camera's new width at the new scale, still as full as the clock.</summary>
    public void FitToCamera(CameraManager cameraManager, float scale)
    {
        var full = progressBarBGTransform.LocalScale.X;
        var fraction = full > 0f ? progressBarTransform.LocalScale.X / full : 1f;
        FitBars(cameraManager, scale);
        SetBarFraction(fraction);
    }

    private void FitBars(CameraManager cameraManager, float scale)
    {
        var width = cameraManager.camWidth;
        progressBarBGTransform.LocalScale = new Vector3(width * 100f / scale, 1f, 1f);
        progressBarBGTransform.LocalPosition = new Vector3(-0.5f * width / scale, 0f, 2f);
        progressBarTransform.LocalScale = progressBarBGTransform.LocalScale;
        var bg = progressBarBGTransform.LocalPosition;
        progressBarTransform.LocalPosition = new Vector3(bg.X, bg.Y, 1f);
        readout.LocalPosition = new Vector3(bg.X + readoutPlace.X, readoutPlace.Y, 0f);
    }

    /// <summary>Back to idle: "0", a full bar, no budget, not running.</summary>
    public void Clear()
    {
        penaltyText.Owner.Scene.Tweens.KillTarget(penaltyText.Owner);
        penaltyText.Owner.SetActive(false);
        secondsText.Text = "0";
        SetBarFraction(1f);
        clock.Clear();
    }

    /// <summary>Starts the level's countdown from the "puzzle_timer" budget; level 1 has no clock.</summary>
    public void StartLevel()
    {
        float budget = firebaseManager.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER);
        clock.StartLevel(dataManager.GetLevelNum(), budget);
        if (!clock.isInfinite)
        {
            // Every number the countdown can show is made now, not one a second during play.
            var highest = (int)MathF.Min(CACHED_NUMBERS - 1, MathF.Max(clock.displayedSeconds, EXTENDED_SECONDS));
            for (var n = 0; n <= highest; n++)
            {
                numberTexts[n] ??= n.ToString(CultureInfo.InvariantCulture);
            }
        }

        secondsText.Text = clock.isInfinite ? "" : NumberText(clock.displayedSeconds);

        // A level without a clock shows no clock icon either.
        readout.SetActive(!clock.isInfinite);
    }

    /// <summary>Pauses (false) or resumes (true) the countdown.</summary>
    public void SetIsRunning(bool isRunning) => clock.SetIsRunning(isRunning);

    /// <summary>The wrong-tap penalty (see <see cref="LevelClock.DecreaseTime"/>); shown at the next frame.</summary>
    public void DecreaseTime() => clock.DecreaseTime();

    // Whoever takes the penalty (the level's rules on a miss), a "-30" beside the seconds says why the clock jumped.
    private void ShowPenalty()
    {
        var obj = penaltyText.Owner;
        Scene.Tweens.KillTarget(obj);
        obj.LocalPosition = penaltyPlace;
        penaltyText.Color = penaltyText.Color.WithAlpha(1f);
        obj.SetActive(true);
        obj.TweenLocalPositionY(penaltyPlace.Y + PENALTY_RISE, PENALTY_SHOW_SECONDS).SetEase(Ease.OutQuad);
        penaltyText.TweenAlpha(0f, PENALTY_SHOW_SECONDS).SetEase(Ease.InQuad).OnComplete(() => obj.SetActive(false));
    }

    /// <summary>The times-up reward: 60 s left and the clock running again; shown at the next frame.</summary>
    public void ExtendTime() => clock.ExtendTime();

    /// <summary>While <paramref name="clockHold"/> holds, no time passes on the clock; its running flag is left as it is.</summary>
    public void HoldWhile(IClockHold clockHold) => hold = clockHold;

    protected override void Update()
    {
        if (hold is { IsHoldingClock: true })
        {
            return;
        }

        clock.Advance(Scene.Clock.DeltaTime);
    }

    // The number ticks audibly from 10 down to 1, also when a penalty jumps into that range.
    private void OnDisplayedSecondsChanged()
    {
        var shown = clock.displayedSeconds;
        secondsText.Text = NumberText(shown);
        SetBarFraction(clock.DisplayedFraction);
        if (shown > 0f && shown < TICK_BELOW_SECONDS)
        {
            audioManager.PlayClockTick();
        }
    }

    private void SetBarFraction(float fraction)
    {
        var x = progressBarBGTransform.LocalScale.X * fraction;
        progressBarTransform.LocalScale = new Vector3(x, 1f, 1f);
    }

    private string NumberText(float seconds)
    {
        var n = (int)MathF.Max(0f, seconds);
        if (n >= CACHED_NUMBERS)
        {
            return n.ToString(CultureInfo.InvariantCulture);
        }

        return numberTexts[n] ??= n.ToString(CultureInfo.InvariantCulture);
    }
}
