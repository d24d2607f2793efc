namespace Tovalen.Engine.Tweens;

/// <summary>
/// One part of a sequence: a tween over [At, At + Length], a callback at At, or an appended pause of Length.
/// At is the fixed time for inserts and is resolved for the others when the sequence starts.
/// </summary>
internal readonly record struct SequenceEntry(
    SequencePlacement Placement, double At, double Length, Tween? Tween, Action? Callback);
