namespace Tovalen.Content;

/// <summary>What a whole-file write guards against, beyond a torn file.</summary>
public enum AtomicWriteMode
{
    /// <summary>
    /// State that cannot be made again (the save file, preferences, ids): flushed to disk before the rename,
    /// so a power cut leaves the old file or the new one. Each such file has one writer, so the temporary
    /// file has a fixed name beside it: the target's name with ".tmp" added.
    /// </summary>
    Durable,

    /// <summary>
    /// Files that can always be made again (generated levels, packs, contact sheets): no flush to disk, which
    /// would cost more than the write. The temporary file's name is unique to the write, so two runs filling
    /// one folder never share one.
    /// </summary>
    Rebuildable,
}
