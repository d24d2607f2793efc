namespace Tovalen.Engine.Tweens;

/// <summary>Moves a value read through a getter to an end value through a setter.</summary>
internal abstract class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly T end;
    private readonly float duration;
    private T start;

    protected ValueTween(TweenEngine engine, Func<T> getter, Action<T> setter, T end, float duration)
        : base(engine)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        TweenEngine.RequireSeconds(duration, nameof(duration));
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.duration = duration;
    }

    private protected override double LoopLength => duration;

    private protected override bool Begin()
    {
        try
        {
            start = getter();
            return true;
        }
        catch (Exception e)
        {
            Engine.Fail(this, "getter", e);
            return false;
        }
    }

    private protected override void Render(long loop, double local, bool fireCallbacks)
    {
        // A zero duration has no way through, only an end.
        var t = duration > 0f ? (float)(local / duration) : 1f;
        if (IsBackwardLoop(loop))
        {
            t = 1f - t;
        }

        var value = Lerp(start, end, Easing.Evaluate(CurrentEase, t));
        try
        {
            setter(value);
        }
        catch (Exception e)
        {
            Engine.Fail(this, "setter", e);
        }
    }

    /// <summary>Unclamped, so overshooting eases overshoot; must give exactly <paramref name="to"/> at 1.</summary>
    protected abstract T Lerp(T from, T to, float t);
}
