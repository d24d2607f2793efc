using Tovalen.Engine.Core;
using Tovalen.Game.GameScreen.Elements;

namespace Tovalen.Game.GameScreen;

/// <summary>What the game screen's builder made: the screen's root and each element with the pieces it works on.</summary>
internal sealed class GameScreenParts
{
    public required SceneObject Root { get; init; }

    public required PicSourcePanelsParts PicSourcePanels { get; init; }

    public required PicDisplayPanelsParts PicDisplayPanels { get; init; }

    /// <summary>The clock, hearts, level number, checkmarks, cheers, particles and sunray cover.</summary>
    public required GameScreenElementsParts Elements { get; init; }

    public required HintButtonParts HintButton { get; init; }

    /// <summary>The object that carries the tutorial's controller.</summary>
    public required SceneObject Tutorial { get; init; }
}
