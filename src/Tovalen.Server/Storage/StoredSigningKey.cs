namespace Tovalen.Server.Storage;

/// <summary>A signing key as the store keeps it: its id, the private key sealed, and when it was made.</summary>
public sealed record StoredSigningKey(string KeyId, byte[] SealedKey, DateTimeOffset CreatedAt);
