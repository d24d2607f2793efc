/*
 * Hands the header's level number label to LevelNumIndicator, which sets its text.
 */
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

internal sealed record LevelNumIndicatorParts(SceneObject Root, TextLabel LevelNumText);
