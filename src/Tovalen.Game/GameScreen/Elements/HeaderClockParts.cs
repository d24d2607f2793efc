using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The clock with its seconds text and its two bars (background and the shrinking one).</summary>
internal sealed record HeaderClockParts(HeaderClock Clock, TextLabel SecondsText, SceneObject ProgressBarBG, SceneObject ProgressBar);
