namespace Tovalen.Game.Host;

/// <summary>
/// Writes the player's save file whole, away from the frame: the game hands over the file's new bytes and goes
/// on. Bytes handed over later for the same file replace any not yet written (the newest record wins), and a
/// write never leaves the file torn: it holds the old record or the new one.
/// </summary>
public interface ISaveFileWriter
{
    /// <summary>
    /// Hands over the whole new content of <paramref name="path"/>. The task completes once these bytes, or newer
    /// ones handed over after them, are on disk (an acknowledged save), and faults with the disk's exception when
    /// that write failed. The caller must not change <paramref name="bytes"/> afterwards.
    /// </summary>
    Task Write(string path, byte[] bytes);
}
