using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

public sealed record SunrayCoverParts(SunrayCover Cover, SceneObject Background, SceneObject Sunray);
