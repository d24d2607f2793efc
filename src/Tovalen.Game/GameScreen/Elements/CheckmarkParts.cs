using Tovalen.Engine.Animation;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>One checkmark as its template makes it, with the animation controller that holds its state.</summary>
internal sealed record CheckmarkParts(Checkmark Checkmark, Animator Animator);
