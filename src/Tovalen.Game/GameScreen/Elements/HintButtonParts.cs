using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The hint button with its renderer, caption and count texts, and its two looks.</summary>
internal sealed record HintButtonParts(
    HintButton Button,
    SpriteRenderer SpriteRenderer,
    TextLabel LabelText,
    TextLabel CountText,
    Sprite EnabledSprite,
    Sprite DisabledSprite);
