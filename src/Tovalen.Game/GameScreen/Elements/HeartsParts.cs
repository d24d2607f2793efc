using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The hearts row and the template each of its hearts is made from.</summary>
internal sealed record HeartsParts(SceneObject Root, ObjectTemplate<HeartParts> HeartTemplate);
