/*
 * Hands LevelNumIndicator.Init the label that its Clear and StartLevel later write to.
 */
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

internal sealed record LevelNumIndicatorParts(LevelNumIndicator Indicator, TextLabel LevelNumText);
