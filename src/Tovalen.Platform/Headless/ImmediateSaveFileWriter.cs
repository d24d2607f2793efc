using Tovalen.Content;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Headless;

/// <summary>
/// The headless host's save writer unless its options ask for the background one: the same whole-file write,
/// done on the calling thread, so a test reads the file (or hears the failure) the moment the game saves, as a
/// manual clock makes time exact.
/// </summary>
public sealed class ImmediateSaveFileWriter : ISaveFileWriter
{
    public Task Write(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }
}
