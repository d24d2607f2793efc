using System.Numerics;

namespace Tovalen.Game.Core;

/// <summary>Where a user-interface rectangle goes in one orientation: its anchored position and size, in canvas units.</summary>
internal readonly record struct RectPlacement(Vector2 Position, Vector2 Size);
