namespace Tovalen.Engine.Tweens;

/// <summary>
/// A timed change driven by a <see cref="TweenEngine"/>. Where it stands is a function of the clock, not of the
/// frames seen: created at time T with delay d and duration D, it is at progress clamp((now - T - d) / D) on each
/// tick. Settings are chained right after creation; delay, loops and the time base cannot change once it has
/// started. Ended tweens stay valid objects that do nothing.
/// </summary>
public abstract class Tween
{
    private readonly double createdGameTime;
    private readonly double createdRealTime;
    private Action? onComplete;
    private Action? onUpdate;
    private float delay;
    private int loops = 1;
    private LoopType loopType = LoopType.Restart;
    private Ease ease = Ease.OutQuad;
    private bool useRealTime;
    private bool started;
    private bool complete;
    private bool killed;
    private bool rendering;
    private bool finishing;
    private bool completeRequested;
    private double playTime;
    private double lastPosition = double.NaN;

    private protected Tween(TweenEngine engine)
    {
        Engine = engine;
        createdGameTime = engine.Clock.Time;
        createdRealTime = engine.Clock.RealTimeSinceStartup;
    }

    /// <summary>The object this tween belongs to, for <see cref="TweenEngine.KillTarget"/>; null when none.</summary>
    public object? Target { get; private set; }

    /// <summary>
    /// True until the tween completes or is killed. A tween inside a sequence is active while its sequence is.
    /// </summary>
    public bool IsActive => !killed && (Parent == null ? !complete : Parent.IsActive);

    /// <summary>True once the tween has reached its end (its completion action has run or is running).</summary>
    public bool IsComplete => complete;

    /// <summary>Seconds played after the delay, across loops; it stops at the end.</summary>
    public float Elapsed => (float)playTime;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration => (float)LoopLength;

    internal TweenSequence? Parent { get; set; }

    internal bool IsKilled => killed;

    internal bool HasStarted => started;

    /// <summary>The last position (seconds from its start point, delay included) it was driven to; NaN before.</summary>
    internal double LastPosition => lastPosition;

    /// <summary>Delay plus all loops: the span it takes in a sequence.</summary>
    internal double FullLength => delay + TotalLength;

    internal TweenEngine Engine { get; }

    private protected Ease CurrentEase => ease;

    private protected LoopType CurrentLoopType => loopType;

    private protected abstract double LoopLength { get; }

    private double TotalLength
    {
        get
        {
            var length = LoopLength;
            if (length <= 0)
            {
                return 0;
            }

            return loops < 0 ? double.PositiveInfinity : length * loops;
        }
    }

    /// <summary>Frozen settings cannot change: the tween, or a sequence holding it, has started.</summary>
    private protected bool IsFrozen => started || (Parent != null && Parent.IsFrozen);

    /// <summary>Waits this many seconds before starting; the start value is read when the wait is over.</summary>
    public Tween SetDelay(float seconds)
    {
        TweenEngine.RequireSeconds(seconds, nameof(seconds));
        if (!WarnIfFrozen("delay"))
        {
            delay = seconds;
        }

        return this;
    }

    public Tween SetEase(Ease ease)
    {
        if ((uint)ease > (uint)Ease.InOutBounce)
        {
            throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        }

        this.ease = ease;
        return this;
    }

    /// <summary>
    /// Plays <paramref name="count"/> loops, or endlessly with -1. An endless tween never completes on its own.
    /// Inside a sequence an endless tween plays once.
    /// </summary>
    public Tween SetLoops(int count, LoopType loopType = LoopType.Restart)
    {
        if (count == 0 || count < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(count), count, "Loops are -1 (endless) or at least 1.");
        }

        if (WarnIfFrozen("loops"))
        {
            return this;
        }

        if (count < 0 && Parent != null)
        {
            Engine.Warn($"{Describe()} is inside a sequence, where endless loops play once.");
            count = 1;
        }

        loops = count;
        this.loopType = loopType;
        return this;
    }

    /// <summary>Sets the action run once when the tween reaches its end (replacing any earlier one).</summary>
    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Sets the action run after every change the tween makes (replacing any earlier one).</summary>
    public Tween OnUpdate(Action? action)
    {
        onUpdate = action;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs on real time (unaffected by the time scale) instead of game time. Set it before it starts.</summary>
    public Tween SetUpdate(bool useRealTime)
    {
        if (started)
        {
            Engine.Warn($"{Describe()} has started; its time base stays as it was.");
            return this;
        }

        this.useRealTime = useRealTime;
        return this;
    }

    /// <summary>
    /// Ends the tween. Without <paramref name="complete"/> the values stay where they are and no completion runs;
    /// with it the tween first jumps to where it would finish (for endless loops, the end of the current forward
    /// pass) and runs its completion. Safe to call from any callback, including the tween's own.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (killed)
        {
            return;
        }

        if (complete && !this.complete)
        {
            if (finishing)
            {
                return;
            }

            if (rendering)
            {
                // Jumping to the end now would cut into the change being applied; finish right after it instead.
                completeRequested = true;
                return;
            }

            Finish();
        }

        killed = true;
    }

    internal void Advance(double gameNow, double realNow)
        => RenderAt(useRealTime ? realNow - createdRealTime : gameNow - createdGameTime, true);

    /// <summary>
    /// Moves the tween to <paramref name="position"/> seconds after its start point (delay included). Sequence
    /// callbacks fire only when <paramref name="fireCallbacks"/> is set; a rewind passes false.
    /// </summary>
    internal void RenderAt(double position, bool fireCallbacks)
    {
        if (killed)
        {
            return;
        }

        lastPosition = position;
        if (!started)
        {
            if (position < delay)
            {
                return;
            }

            started = true;
            if (!Begin())
            {
                return;
            }
        }

        var length = LoopLength;
        var total = TotalLength;
        var p = Math.Max(0, position - delay);
        var finished = p >= total;
        long loop;
        double local;
        if (finished)
        {
            p = total;
            loop = length > 0 ? loops - 1 : 0;
            local = length > 0 ? length : 0;
        }
        else
        {
            loop = (long)Math.Floor(p / length);
            local = Math.Clamp(p - (loop * length), 0, length);
        }

        playTime = p;
        rendering = true;
        Render(loop, local, fireCallbacks);
        rendering = false;
        if (killed)
        {
            return;
        }

        if (completeRequested)
        {
            completeRequested = false;
            Finish();
            killed = true;
            return;
        }

        if (!Call(onUpdate, "update callback") || killed)
        {
            return;
        }

        if (finished && !complete)
        {
            complete = true;
            Call(onComplete, "completion callback");
        }
    }

    internal void MarkFailed() => killed = true;

    /// <summary>A sequence plays each part a bounded time, so an endless part plays one loop.</summary>
    internal void PlayEndlessLoopsOnce()
    {
        if (loops < 0)
        {
            Engine.Warn($"{Describe()} is inside a sequence, where endless loops play once.");
            loops = 1;
        }
    }

    /// <summary>"Tween on 'Path/Name'" or a plain "Tween", for diagnostics.</summary>
    internal string Describe() => Target == null ? GetType().Name : $"{GetType().Name} on '{Target}'";

    /// <summary>Called once when the tween starts (after its delay); false when it failed and was killed.</summary>
    private protected abstract bool Begin();

    /// <summary>Applies the state at <paramref name="local"/> seconds into loop <paramref name="loop"/>.</summary>
    private protected abstract void Render(long loop, double local, bool fireCallbacks);

    private protected bool IsBackwardLoop(long loop) => loopType == LoopType.Yoyo && (loop & 1) == 1;

    /// <summary>Runs a user action; a throwing action kills this tween and reports it. False when it threw.</summary>
    private protected bool Call(Action? action, string what)
    {
        if (action == null)
        {
            return true;
        }

        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            Engine.Fail(this, what, e);
            return false;
        }
    }

    private protected bool WarnIfFrozen(string setting)
    {
        if (!IsFrozen)
        {
            return false;
        }

        Engine.Warn($"{Describe()} has started; its {setting} stays as it was.");
        return true;
    }

    private void Finish()
    {
        finishing = true;
        if (!started)
        {
            started = true;
            if (!Begin())
            {
                finishing = false;
                return;
            }
        }

        var length = LoopLength;
        long loop;
        if (length <= 0)
        {
            loop = 0;
            playTime = 0;
        }
        else if (loops > 0)
        {
            loop = loops - 1;
            playTime = length * loops;
        }
        else
        {
            loop = (long)Math.Floor(playTime / length);
            if (IsBackwardLoop(loop))
            {
                loop++;
            }

            playTime = (loop + 1) * length;
        }

        lastPosition = delay + playTime;
        rendering = true;
        Render(loop, Math.Max(length, 0), true);
        rendering = false;
        if (!killed && Call(onUpdate, "update callback") && !killed)
        {
            complete = true;
            Call(onComplete, "completion callback");
        }

        finishing = false;
    }
}
