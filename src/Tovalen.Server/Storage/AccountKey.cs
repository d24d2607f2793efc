namespace Tovalen.Server.Storage;

/// <summary>One cloud copy's owner: the provider's user id, the provider code and the game.</summary>
public readonly record struct AccountKey(string UserId, string AuthP, string AppId);
