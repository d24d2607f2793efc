namespace Tovalen.Server.Content;

/// <summary>Why a pack is not made for this request: the status to answer, a message, and when to ask again.</summary>
internal sealed record PackRefusal(int Status, string Message, TimeSpan? RetryAfter = null);
