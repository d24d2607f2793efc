namespace Tovalen.Engine.Tweens;

/// <summary>A tween that changes nothing: it only takes time, for delayed calls.</summary>
internal sealed class IntervalTween : Tween
{
    private readonly float duration;

    public IntervalTween(TweenEngine engine, float duration)
        : base(engine)
    {
        TweenEngine.RequireSeconds(duration, nameof(duration));
        this.duration = duration;
    }

    private protected override double LoopLength => duration;

    private protected override bool Begin() => true;

    private protected override void Render(long loop, double local, bool fireCallbacks)
    {
    }
}
