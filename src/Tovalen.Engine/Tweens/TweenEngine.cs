using System.Numerics;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Time;

namespace Tovalen.Engine.Tweens;

/// <summary>
/// Creates and drives the scene's tweens. <see cref="Tick"/> runs once per frame after the routines and advances
/// every active tween in creation order. An exception from a tween's getter, setter or callback kills that tween
/// alone; it is logged as an error unless <see cref="SafeMode"/> is on.
/// </summary>
public sealed class TweenEngine
{
    private readonly List<Tween> tweens = new();
    private readonly ILog log;
    private bool ticking;

    public TweenEngine(FrameClock clock, ILog log)
    {
        Clock = clock;
        this.log = log;
    }

    /// <summary>
    /// Stated by the game at start-up for parity with common tween settings. Tweens are never pooled, so a tween
    /// reference stays valid (and inert) after it ends whatever this says.
    /// </summary>
    public bool AutoRecycle { get; set; }

    /// <summary>When on, failing tweens are still killed but not logged.</summary>
    public bool SafeMode { get; set; }

    /// <summary>When on, the engine's warnings (settings ignored, endless loops cut in sequences) are not logged.</summary>
    public bool LogErrorsOnly { get; set; }

    /// <summary>Tweens not yet ended, sequences counted once (their parts are not counted).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < tweens.Count; i++)
            {
                if (tweens[i].Parent == null && tweens[i].IsActive)
                {
                    count++;
                }
            }

            return count;
        }
    }

    internal FrameClock Clock { get; }

    /// <summary>Tweens a float from the getter's value at start (after any delay) to <paramref name="end"/>.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration)
        => Add(new FloatTween(this, getter, setter, end, duration));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
        => Add(new Vector2Tween(this, getter, setter, end, duration));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        => Add(new Vector3Tween(this, getter, setter, end, duration));

    /// <summary>Tweens a colour channel by channel; overshooting eases clip at the byte range.</summary>
    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration)
        => Add(new ColorTween(this, getter, setter, end, duration));

    public TweenSequence Sequence() => Add(new TweenSequence(this));

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>, as the tween's completion.</summary>
    public Tween DelayedCall(float seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return Add(new IntervalTween(this, seconds)).OnComplete(action);
    }

    /// <summary>Kills, without completing, every tween whose target is <paramref name="target"/>, inside sequences too.</summary>
    public void KillTarget(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Parent != null || !tween.IsActive)
            {
                continue;
            }

            if (ReferenceEquals(tween.Target, target))
            {
                tween.Kill();
            }
            else if (tween is TweenSequence sequence)
            {
                sequence.KillParts(target);
            }
        }
    }

    /// <summary>Kills every tween without completing it.</summary>
    public void KillAll()
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].Parent == null)
            {
                tweens[i].Kill();
            }
        }
    }

    /// <summary>
    /// Advances every active tween to the current clock. Tweens created during the tick are first advanced on the
    /// next one, counting from the time they were created.
    /// </summary>
    public void Tick()
    {
        if (ticking)
        {
            throw new InvalidOperationException("Tick cannot run inside a tween's callback.");
        }

        ticking = true;
        try
        {
            var gameNow = Clock.Time;
            var realNow = Clock.RealTimeSinceStartup;
            var count = tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = tweens[i];
                if (tween.Parent == null && tween.IsActive)
                {
                    tween.Advance(gameNow, realNow);
                }
            }
        }
        finally
        {
            ticking = false;
        }

        // Compact in place: ended tweens and those now owned by a sequence leave, the rest keep their order.
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Parent == null && tween.IsActive)
            {
                tweens[kept++] = tween;
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    internal static void RequireSeconds(float seconds, string name)
    {
        if (!float.IsFinite(seconds) || seconds < 0f)
        {
            throw new ArgumentOutOfRangeException(name, seconds, "Seconds must be finite and not negative.");
        }
    }

    internal void Warn(string line)
    {
        if (!LogErrorsOnly)
        {
            log.Warning(line);
        }
    }

    internal void Fail(Tween tween, string what, Exception e)
    {
        tween.MarkFailed();
        if (!SafeMode)
        {
            log.Error($"{tween.Describe()} failed in its {what} and was killed: {e}");
        }
    }

    private T Add<T>(T tween)
        where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }
}
