using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// Calm mode's mark in the header: its object, and where it stands in place of the clock's icon (element units
/// from the screen's left edge and from the clock's line, y up).
/// </summary>
internal sealed record CalmIconParts(SceneObject Root, Vector2 ClockIconPlace);
