using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The hint button with its renderer, caption and count texts, and its two looks.</summary>
internal sealed record HintButtonParts(
    SceneObject Root,
    SpriteRenderer SpriteRenderer,
    TextLabel LabelText,
    TextLabel CountText,
    Sprite EnabledSprite,
    Sprite DisabledSprite);
