/*
 * Carries the background SunrayCover.Init stretches to the camera and the sunray its Update turns.
 */
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

internal sealed record SunrayCoverParts(SunrayCover Cover, SceneObject Background, SceneObject Sunray);
