using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>One life of heart mode: full or empty.</summary>
internal sealed class Heart : Component
{
    public Sprite? heartFull { get; }

    public Sprite? heartEmpty { get; }

    public SpriteRenderer spriteRenderer { get; }

    /// <summary>True once the heart is lost; only the heart itself changes it.</summary>
    public bool isEmpty { get; private set; }

    /// <summary>Takes its renderer and sprites; the sprite is left as the template drew it (full).</summary>
    public Heart(SpriteRenderer renderer, Sprite full, Sprite empty)
    {
        heartFull = full;
        heartEmpty = empty;
        spriteRenderer = renderer;
    }

    public void SetIsEmpty(bool isEmpty)
    {
        this.isEmpty = isEmpty;
        spriteRenderer.Sprite = isEmpty ? heartEmpty : heartFull;
    }
}
