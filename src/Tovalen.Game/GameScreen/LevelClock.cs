namespace Tovalen.Game.GameScreen;

/// <summary>
/// The level's countdown, apart from its display: the time budget, the time left, the whole number of seconds
/// on show (the ceiling of the time left at its last change) and the end of the time, raised once per run-out.
/// Level 1 has no clock at all.
/// </summary>
internal sealed class LevelClock
{
    public const float PENALTY_SECONDS = 30f;
    public const float EXTENDED_SECONDS = 60f;

    /// <summary>The level played without time pressure.</summary>
    public const int UNTIMED_LEVEL = 1;

    /// <summary>The level's time budget: the 100 % mark of the bar.</summary>
    public float initialSeconds { get; private set; }

    public float currentSeconds { get; private set; }

    /// <summary>The ceiling of <see cref="currentSeconds"/> at its last change; 0 or less once the time is up.</summary>
    public float displayedSeconds { get; private set; }

    public bool isInfinite { get; private set; }

    public bool isRunning { get; private set; }

    /// <summary>Calm mode: the countdown stands still, whatever pauses and resumes it.</summary>
    public bool isCalm { get; private set; }

    /// <summary>The whole number on show changed; raised before <see cref="TimesUp"/> on the frame the time runs out.</summary>
    public event Action? DisplayedSecondsChanged;

    /// <summary>The time ran out; the clock has stopped.</summary>
    public event Action? TimesUp;

    /// <summary>A miss took its seconds off (a clock without end takes none, and says nothing).</summary>
    public event Action? PenaltyTaken;

    /// <summary>The shown seconds as a part of the budget, for the bar; never below 0.</summary>
    public float DisplayedFraction => initialSeconds > 0f ? MathF.Max(0f, displayedSeconds / initialSeconds) : 0f;

    /// <summary>Starts the countdown from <paramref name="budgetSeconds"/>; the untimed level only shows it.</summary>
    public void StartLevel(int levelNum, float budgetSeconds)
    {
        isInfinite = levelNum == UNTIMED_LEVEL;
        displayedSeconds = MathF.Ceiling(budgetSeconds);
        initialSeconds = budgetSeconds;
        currentSeconds = budgetSeconds;
        isRunning = true;
    }

    /// <summary>Back to idle: no budget, not running.</summary>
    public void Clear()
    {
        initialSeconds = 0f;
        currentSeconds = 0f;
        displayedSeconds = 0f;
        isInfinite = false;
        isRunning = false;
    }

    /// <summary>Pauses (false) or resumes (true) the countdown.</summary>
    public void SetIsRunning(bool isRunning) => this.isRunning = isRunning;

    /// <summary>Calm mode on (the countdown stands still) or off (it runs as paused or resumed).</summary>
    public void SetIsCalm(bool isCalm) => this.isCalm = isCalm;

    /// <summary>A wrong tap: 30 s off, rounded up to whole seconds, never below 0. The display follows at the next advance.</summary>
    public void DecreaseTime()
    {
        if (isInfinite)
        {
            return;
        }

        currentSeconds = MathF.Max(0f, MathF.Ceiling(currentSeconds - PENALTY_SECONDS));
        PenaltyTaken?.Invoke();
    }

    /// <summary>More time: 60 s left (set, not added), a budget of at least 60 so the bar is never over full, and running.</summary>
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

    /// <summary>
    /// One frame of <paramref name="deltaSeconds"/>: the time left shrinks; when its ceiling changes the display
    /// is told, and when that reaches 0 the clock stops and the time is up (once, however long the frame).
    /// </summary>
    public void Advance(float deltaSeconds)
    {
        if (!isRunning || isInfinite || isCalm)
        {
            return;
        }

        currentSeconds -= deltaSeconds;
        var shown = MathF.Ceiling(currentSeconds);
        if (shown == displayedSeconds)
        {
            return;
        }

        displayedSeconds = shown;
        DisplayedSecondsChanged?.Invoke();
        if (displayedSeconds <= 0f)
        {
            isRunning = false;
            TimesUp?.Invoke();
        }
    }
}
