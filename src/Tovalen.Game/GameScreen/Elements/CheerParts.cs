using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>One cheer as its template makes it: the renderer of its picture and the pictures to choose from.</summary>
internal sealed record CheerParts(Cheer Cheer, SpriteRenderer SpriteRenderer, Sprite[] CheerSpritesArray);
