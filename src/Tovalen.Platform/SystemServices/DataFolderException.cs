namespace Tovalen.Platform.SystemServices;

/// <summary>The data folder cannot be made or written; the message names it.</summary>
public sealed class DataFolderException : Exception
{
    public DataFolderException(string folder, string message, Exception? inner = null)
        : base(message, inner) => Folder = folder;

    public string Folder { get; }
}
