using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The level clock: counts the level's time budget down, shows whole seconds and a shrinking bar.</summary>
public sealed class HeaderClock : Behaviour
{
    public const float PENALTY_SECONDS = 30f;
    public const float EXTENDED_SECONDS = 60f;
    public const int TICK_BELOW_SECONDS = 11;

    // Numbers up to this many seconds are kept as strings so the countdown does not allocate.
    private const int CACHED_NUMBERS = 1000;

    public GameScreenManager gameScreenManager = null!;
    public CameraManager cameraManager = null!;
    public DataManager dataManager = null!;
    public AudioManager audioManager = null!;
    public FirebaseManager firebaseManager = null!;
    public TextLabel secondsText = null!;
    public SceneObject progressBarBGTransform = null!;
    public SceneObject progressBarTransform = null!;
    public float initialSeconds;
    public float currentSeconds;
    public float displayedSeconds;
    public bool isInfinite;
    public bool isRunning;

    private readonly string?[] numberTexts = new string?[CACHED_NUMBERS];
    private Action onTimesUp = null!;

    /// <summary>
    /// Takes the references and lays the bars across the camera's width at layout scale <paramref name="scale"/>
    /// (the scale the owner gives the clock object). <paramref name="onTimesUp"/> runs once each time the time runs out.
    /// </summary>
    public void Init(GameScreenManager gameScreenManager, CameraManager cameraManager, DataManager dataManager, AudioManager audioManager, FirebaseManager firebaseManager, Action onTimesUp, float scale)
    {
        this.gameScreenManager = gameScreenManager;
        this.cameraManager = cameraManager;
        this.dataManager = dataManager;
        this.audioManager = audioManager;
        this.firebaseManager = firebaseManager;
        this.onTimesUp = onTimesUp;
        secondsText = Owner.FindRequired("SecondsText").RequireComponent<TextLabel>();

        // The seconds change every second: drawn from cached digits, a new number costs no rasterising.
        secondsText.CachesCharacters = true;
        progressBarBGTransform = Owner.FindRequired("ProgressBarBG");
        progressBarTransform = Owner.FindRequired("ProgressBar");

        var width = cameraManager.camWidth;
        progressBarBGTransform.LocalScale = new Vector3(width * 100f / scale, 1f, 1f);
        progressBarBGTransform.LocalPosition = new Vector3(-0.5f * width / scale, 0f, 2f);
        progressBarTransform.LocalScale = progressBarBGTransform.LocalScale;
        var bg = progressBarBGTransform.LocalPosition;
        progressBarTransform.LocalPosition = new Vector3(bg.X, bg.Y, 1f);
        isInfinite = false;
        isRunning = false;
    }

    /// <summary>Back to idle: "0", a full bar, no budget, not running.</summary>
    public void Clear()
    {
        secondsText.Text = "0";
        SetBarFraction(1f);
        initialSeconds = 0f;
        currentSeconds = 0f;
        displayedSeconds = 0f;
        isInfinite = false;
        isRunning = false;
    }

    /// <summary>Starts the level's countdown from the "puzzle_timer" budget; level 1 has no clock.</summary>
    public void StartLevel()
    {
        isInfinite = dataManager.GetLevelNum() == 1;
        float budget = firebaseManager.RemoteConfigGetLongValue(Constants.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER);
        displayedSeconds = MathF.Ceiling(budget);
        initialSeconds = budget;
        currentSeconds = budget;
        if (!isInfinite)
        {
            // Every number the countdown can show is made now, not one a second during play.
            var highest = (int)MathF.Min(CACHED_NUMBERS - 1, MathF.Max(displayedSeconds, EXTENDED_SECONDS));
            for (var n = 0; n <= highest; n++)
            {
                numberTexts[n] ??= n.ToString(CultureInfo.InvariantCulture);
            }
        }

        secondsText.Text = isInfinite ? "" : NumberText(displayedSeconds);
        isRunning = true;
    }

    /// <summary>Pauses (false) or resumes (true) the countdown.</summary>
    public void SetIsRunning(bool isRunning) => this.isRunning = isRunning;

    /// <summary>The wrong-tap penalty: 30 s off, rounded up to whole seconds, never below 0. Shown at the next frame.</summary>
    public void DecreaseTime()
    {
        if (isInfinite)
        {
            return;
        }

        currentSeconds = MathF.Max(0f, MathF.Ceiling(currentSeconds - PENALTY_SECONDS));
    }

    /// <summary>The times-up reward: 60 s left (set, not added) and the clock running again.</summary>
    public void ExtendTime()
    {
        if (isInfinite)
        {
            return;
        }

        currentSeconds = EXTENDED_SECONDS;
        if (initialSeconds < EXTENDED_SECONDS)
        {
            initialSeconds = EXTENDED_SECONDS;
        }

        isRunning = true;
    }

    protected override void Update()
    {
        if (!isRunning || isInfinite)
        {
            return;
        }

        currentSeconds -= Scene.Clock.DeltaTime;
        var shown = MathF.Ceiling(currentSeconds);
        if (shown == displayedSeconds)
        {
            return;
        }

        displayedSeconds = shown;
        secondsText.Text = NumberText(displayedSeconds);
        SetBarFraction(initialSeconds > 0f ? displayedSeconds / initialSeconds : 0f);
        if (displayedSeconds > 0f && displayedSeconds < TICK_BELOW_SECONDS)
        {
            audioManager.PlayClockTick();
        }

        if (displayedSeconds <= 0f)
        {
            isRunning = false;
            onTimesUp();
        }
    }

    private void SetBarFraction(float fraction)
    {
        // A negative ceiling (a long frame past zero) still draws an empty bar, not a reversed one.
        var x = progressBarBGTransform.LocalScale.X * MathF.Max(0f, fraction);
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
