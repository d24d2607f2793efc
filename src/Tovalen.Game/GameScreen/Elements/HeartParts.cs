using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>One heart as its template makes it: its renderer and its full and empty sprites.</summary>
internal sealed record HeartParts(Heart Heart, SpriteRenderer Renderer, Sprite HeartFull, Sprite HeartEmpty);
