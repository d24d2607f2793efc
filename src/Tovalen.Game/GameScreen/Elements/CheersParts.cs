using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The cheers' parent and the template of one cheer.</summary>
internal sealed record CheersParts(SceneObject Root, ObjectTemplate<CheerParts> CheerTemplate);
