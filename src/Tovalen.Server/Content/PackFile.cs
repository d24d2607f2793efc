namespace Tovalen.Server.Content;

/// <summary>A pack's zip on disk with its size and lower-case hex SHA-256.</summary>
internal sealed record PackFile(string Key, string Path, long Size, string Sha256);
