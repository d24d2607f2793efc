using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>One life of heart mode: full or empty.</summary>
public sealed class Heart : Component
{
    public Sprite? heartFull;
    public Sprite? heartEmpty;
    public Hearts hearts = null!;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>True once the heart is lost; only the heart itself changes it.</summary>
    public bool isEmpty { get; private set; }

    /// <summary>Takes the owner and the renderer; the sprite is left as the template drew it (full).</summary>
    public void Init(Hearts hearts)
    {
        this.hearts = hearts;
        spriteRenderer = Owner.RequireComponent<SpriteRenderer>();
        isEmpty = false;
    }

    public void SetIsEmpty(bool isEmpty)
    {
        this.isEmpty = isEmpty;
        spriteRenderer.Sprite = isEmpty ? heartEmpty : heartFull;
    }
}
