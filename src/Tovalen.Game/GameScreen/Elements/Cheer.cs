using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>A cheer picture that pops in, lingers, fades and goes back to its pool (1.3 s in all).</summary>
internal sealed class Cheer : Component
{
    public const float POP_SECONDS = 0.3f;
    public const float HOLD_SECONDS = 0.7f;
    public const float FADE_SECONDS = 0.3f;

    public Sprite[] cheerSpritesArray { get; }

    public SpriteRenderer spriteRenderer { get; }

    private CheerParts? parts;
    private ElementPool<CheerParts>? pool;
    private Action? played;

    // A cheer is shown again and again from its pool: its tweens' getters and setters are made once.
    private Func<Vector3>? getScale;
    private Action<Vector3>? setScale;
    private Func<float>? getAlpha;
    private Action<float>? setAlpha;

    /// <summary>Made by its template with its renderer and the pictures it draws from.</summary>
    public Cheer(SpriteRenderer renderer, Sprite[] pictures)
    {
        spriteRenderer = renderer;
        cheerSpritesArray = pictures;
    }

    /// <summary>
    /// Shows a picture drawn from <paramref name="random"/> and plays the pop-in, hold and fade sequence; then goes back
    /// to <paramref name="pool"/> as <paramref name="parts"/>, or is destroyed without one.
    /// </summary>
    public void Play(CheerParts parts, IRandomSource random, ElementPool<CheerParts>? pool = null)
    {
        this.parts = parts;
        this.pool = pool;
        played ??= Played;
        if (cheerSpritesArray.Length > 0)
        {
            spriteRenderer.Sprite = cheerSpritesArray[random.Range(0, cheerSpritesArray.Length)];
        }

        var obj = Owner;
        getScale ??= () => Owner.LocalScale;
        setScale ??= v => Owner.LocalScale = v;
        getAlpha ??= () => spriteRenderer.Color.Alpha;
        setAlpha ??= v => spriteRenderer.Color = spriteRenderer.Color.WithAlpha(v);
        obj.LocalScale = Vector3.Zero;
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(1f);
        var tweens = Scene.Tweens;
        tweens.Sequence()
            .Append(tweens.To(getScale, setScale, Vector3.One, POP_SECONDS).SetTarget(obj).SetEase(Ease.Linear))
            .AppendInterval(HOLD_SECONDS)
            .Append(tweens.To(getAlpha, setAlpha, 0f, FADE_SECONDS).SetTarget(obj).SetEase(Ease.Linear))
            .SetTarget(obj)
            .OnComplete(played);
    }

    private void Played()
    {
        if (pool != null && parts != null)
        {
            pool.Return(parts);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
