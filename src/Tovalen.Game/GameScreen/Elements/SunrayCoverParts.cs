/*
 * Carries the backdrop's scene objects to SunrayCover, which toggles Root, stretches Background
 * and turns Sunray.
 */
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

internal sealed record SunrayCoverParts(SceneObject Root, SceneObject Background, SceneObject Sunray);
