/*
 * Blends Vector2 values componentwise for ValueTween, whose Render passes each result to the
 * setter.
 */
using System.Numerics;

namespace Tovalen.Engine.Tweens;

internal sealed class Vector2Tween : ValueTween<Vector2>
{
    public Vector2Tween(TweenEngine engine, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
        : base(engine, getter, setter, end, duration)
    {
    }

    /// <summary>
    /// Weighting both ends, not adding a scaled difference, lands exactly on a finite end at 1.
    /// </summary>
    protected override Vector2 Lerp(Vector2 from, Vector2 to, float t) => (from * (1f - t)) + (to * t);
}
