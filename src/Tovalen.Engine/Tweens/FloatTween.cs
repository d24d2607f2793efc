namespace Tovalen.Engine.Tweens;

internal sealed class FloatTween : ValueTween<float>
{
    public FloatTween(TweenEngine engine, Func<float> getter, Action<float> setter, float end, float duration)
        : base(engine, getter, setter, end, duration)
    {
    }

    // Weighted form so both ends are exact, which from + (to - from) * t is not at 1.
    protected override float Lerp(float from, float to, float t) => (from * (1f - t)) + (to * t);
}
