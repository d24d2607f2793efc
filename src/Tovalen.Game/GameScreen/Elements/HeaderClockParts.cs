using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// The clock with its seconds text, its two bars (background and the shrinking one), and the readout (icon and
/// seconds) with its place: x in from the screen's left edge, y below the bar, in clock-local units; and the
/// hidden "-30" that a miss shows beside the seconds.
/// </summary>
internal sealed record HeaderClockParts(SceneObject Root, TextLabel SecondsText, SceneObject ProgressBarBG, SceneObject ProgressBar, SceneObject Readout, Vector2 ReadoutPlace, TextLabel PenaltyText);
