using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Game.Core;

namespace Tovalen.Game.GameScreen;

/// <summary>One marker on a picture: a found difference, a wrong tap or a hint.</summary>
internal sealed class SelectionCircle : Behaviour
{
    public const float CORRECT_GROW_SECONDS = 0.5f;
    public const float WRONG_FADE_DELAY_SECONDS = 0.5f;
    public const float WRONG_FADE_SECONDS = 0.5f;
    public const float HINT_PULSE_SCALE = 0.8f;
    public const float HINT_PULSE_SECONDS = 1.5f;

    // The picture whose pool takes the marker back when it is done; without one it is destroyed.
    private readonly PicSourcePanel? panel;
    private readonly SelectionCircleTemplate template;
    private Action? killSelf;

    // A marker is used again and again from its picture's pool: its tweens' getters and setters are made once.
    private Func<System.Numerics.Vector3>? getScale;
    private Action<System.Numerics.Vector3>? setScale;
    private Func<float>? getAlpha;
    private Action<float>? setAlpha;

    public SpriteRenderer spriteRenderer { get; }

    public Sprite? correctSprite => template.correctSprite;

    public Sprite? wrongSprite => template.wrongSprite;

    public Sprite? hintSprite => template.hintSprite;

    /// <summary>
    /// Gives a new marker its renderer, the sprites of its kinds and, if it has one, the picture whose pool takes
    /// it back when it is done.
    /// </summary>
    public SelectionCircle(SpriteRenderer renderer, SelectionCircleTemplate selectionCircleTemplate, PicSourcePanel? pool)
    {
        spriteRenderer = renderer;
        template = selectionCircleTemplate;
        panel = pool;
    }

    /// <summary>
    /// Places the marker at <paramref name="pos"/> (panel coordinates) and starts its animation, from full
    /// colour and the object's current scale (a marker may be one used before).
    /// </summary>
    public void Play(System.Numerics.Vector2 pos, SelectionType selectionType)
    {
        killSelf ??= KillSelf;
        getScale ??= () => Owner.LocalScale;
        setScale ??= v => Owner.LocalScale = v;
        getAlpha ??= () => spriteRenderer.Color.Alpha;
        setAlpha ??= v => spriteRenderer.Color = spriteRenderer.Color.WithAlpha(v);
        spriteRenderer.Color = Color.WHITE;
        Owner.LocalPosition = new System.Numerics.Vector3(pos.X, pos.Y, 0f);
        var templateScale = Owner.LocalScale.X;
        switch (selectionType)
        {
            case SelectionType.CORRECT:
                spriteRenderer.Sprite = correctSprite;
                spriteRenderer.SortingOrder = 0;
                Owner.LocalScale = System.Numerics.Vector3.Zero;
                Scene.Tweens.To(getScale, setScale, new System.Numerics.Vector3(templateScale), CORRECT_GROW_SECONDS).SetTarget(Owner);
                break;
            case SelectionType.WRONG:
                spriteRenderer.Sprite = wrongSprite;
                spriteRenderer.SortingOrder = 1;
                Scene.Tweens.To(getAlpha, setAlpha, 0f, WRONG_FADE_SECONDS)
                    .SetTarget(Owner)
                    .SetDelay(WRONG_FADE_DELAY_SECONDS)
                    .SetEase(Ease.Linear)
                    .OnComplete(killSelf);
                break;
            default:
                spriteRenderer.Sprite = hintSprite;
                spriteRenderer.SortingOrder = 0;
                Scene.Tweens.To(getScale, setScale, new System.Numerics.Vector3(HINT_PULSE_SCALE * templateScale), HINT_PULSE_SECONDS)
                    .SetTarget(Owner)
                    .SetEase(Ease.InOutQuad)
                    .SetLoops(-1, LoopType.Yoyo);
                break;
        }
    }

    /// <summary>Stops the marker's animations where they are and removes it: back to its picture's pool, or destroyed.</summary>
    public void KillSelf()
    {
        if (Owner.IsDestroyed)
        {
            return;
        }

        Scene.Tweens.KillTarget(Owner);
        if (panel != null)
        {
            panel.ReturnMarker(this);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
