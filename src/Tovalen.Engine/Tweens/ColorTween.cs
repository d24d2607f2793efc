using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tweens;

internal sealed class ColorTween : ValueTween<Color>
{
    public ColorTween(TweenEngine engine, Func<Color> getter, Action<Color> setter, Color end, float duration)
        : base(engine, getter, setter, end, duration)
    {
    }

    // Channels are bytes, so an overshooting ease clips at the byte range.
    protected override Color Lerp(Color from, Color to, float t) => Color.Lerp(from, to, t);
}
