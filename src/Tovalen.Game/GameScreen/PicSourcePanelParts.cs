using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen;

/// <summary>One off-screen picture: its camera, the picture's renderer, the markers' parent and the tutorial's pieces.</summary>
internal sealed record PicSourcePanelParts(
    PicSourcePanel Panel,
    Camera Camera,
    SpriteRenderer ImageSprite,
    SceneObject Selections,
    SceneObject Tutorial,
    SceneObject TutorialBackground,
    SceneObject TutorialSpotMask,
    SceneObject TutorialTapHand,
    SceneObject TutorialPinchHand,
    SelectionCircleTemplate SelectionCircleTemplate);
