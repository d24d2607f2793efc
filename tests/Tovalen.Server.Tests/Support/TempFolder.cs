/*
 * Gives a test a folder with a unique name and deletes it with its contents on dispose, unless the
 * folder was borrowed.
 */
namespace Tovalen.Server.Tests.Support;

/// <summary>A temporary folder that deletes itself.</summary>
public sealed class TempFolder : IDisposable
{
    private readonly bool owned = true;

    public TempFolder()
    {
        Path = Directory.CreateTempSubdirectory("tovalen-server-tests-").FullName;
    }

    private TempFolder(string path)
    {
        Path = path;
        owned = false;
    }

    /// <summary>Another's folder, left in place on dispose.</summary>
    public static TempFolder Borrow(string path) => new(path);

    public string Path { get; }

    public void Dispose()
    {
        // The existence check lets a second dispose, or a folder already deleted, pass without an
        // exception.
        if (owned && Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
