using System.Numerics;

namespace Tovalen.Engine.Input;

/// <summary>One finger in one frame: screen pixels of the virtual screen, origin lower left, y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
