/*
 * Gives each test a uniquely named folder, helpers to build paths in it and list its files, and
 * removal on Dispose.
 */
namespace Tovalen.Content.Tests;

/// <summary>A temporary folder that deletes itself.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = Directory.CreateTempSubdirectory("tovalen-content-tests-").FullName;
    }

    public string Path { get; }

    /// <summary>
    /// System.IO.Path is written out because the Path property hides the class name here.
    /// </summary>
    public string Combine(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    /// <summary>Every file under the folder, relative to it, sorted.</summary>
    public string[] Files() => Directory.GetFiles(Path, "*", SearchOption.AllDirectories)
        .Select(f => System.IO.Path.GetRelativePath(Path, f))
        .Order(StringComparer.Ordinal)
        .ToArray();

    public void Dispose()
    {
        // Lets a test delete the folder itself, or dispose twice, without an error.
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
