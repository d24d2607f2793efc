/*
 * Gives ValueTween its Vector3 blend, called once per Render with the eased fraction.
 */
using System.Numerics;

namespace Tovalen.Engine.Tweens;

internal sealed class Vector3Tween : ValueTween<Vector3>
{
    public Vector3Tween(TweenEngine engine, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        : base(engine, getter, setter, end, duration)
    {
    }

    /// <summary>
    /// Unclamped: from 2 to 10 at t = 1.5 gives -1 + 15 = 14, past the end.
    /// </summary>
    protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => (from * (1f - t)) + (to * t);
}
