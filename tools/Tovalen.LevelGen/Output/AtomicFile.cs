namespace Tovalen.LevelGen.Output;

/// <summary>
/// Writes a file through a temporary file beside it, renamed over the target, so a stopped run (a build
/// cancelled half way) never leaves a torn file that a later run would keep. Content can always be
/// made again, so there is no flush to disk per file.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
    }
}
