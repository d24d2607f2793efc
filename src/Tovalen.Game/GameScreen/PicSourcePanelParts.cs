using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen;

/// <summary>One off-screen picture: its camera, the picture's renderer, the markers' parent and the tutorial's pieces.</summary>
internal sealed record PicSourcePanelParts(
    Camera Camera,
    SpriteRenderer ImageSprite,
    SceneObject Selections,
    SceneObject Tutorial,
    SceneObject TutorialBackground,
    SceneObject TutorialSpotMask,
    SceneObject TutorialTapHand,
    SceneObject TutorialPinchHand,
    SelectionCircleTemplate SelectionCircleTemplate,
    SceneObject SelectionPool)
{
    /// <summary>The lower-left and upper-right corners of the box the tap hand covers, from the spot it points at.</summary>
    public Vector2 TutorialTapHandMin { get; init; }

    public Vector2 TutorialTapHandMax { get; init; }

    /// <summary>The pinch hand's renderer, faded out once the gesture has been seen.</summary>
    public SpriteRenderer? TutorialPinchHandRenderer { get; init; }

    /// <summary>Half the room the pinch hand needs, its margin from the edges included.</summary>
    public Vector2 TutorialPinchHandHalfSize { get; init; }
}
