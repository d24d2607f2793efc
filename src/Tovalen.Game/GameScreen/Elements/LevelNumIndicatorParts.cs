using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

public sealed record LevelNumIndicatorParts(LevelNumIndicator Indicator, TextLabel LevelNumText);
