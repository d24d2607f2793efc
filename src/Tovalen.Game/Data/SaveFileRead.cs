namespace Tovalen.Game.Data;

/// <summary>What reading the save file gave: a record, nothing (no file, or a damaged one now kept aside), or a passing fault.</summary>
internal readonly record struct SaveFileRead(LocalData? Record, Exception? Failure)
{
    public bool IsPassingFault => Failure != null;
}
