using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.SceneGraph;

/// <summary>What the scene builder made: the coordinator and each screen's typed parts, handed to the composition root.</summary>
public sealed class SceneParts
{
    public required MainManager Main { get; init; }

    public required GameScreenParts GameScreen { get; init; }
}
