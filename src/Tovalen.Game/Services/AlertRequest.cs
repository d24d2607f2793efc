namespace Tovalen.Game.Services;

/// <summary>One alert: an optional title, the message, and an optional button label.</summary>
internal sealed record AlertRequest(string? Title, string Message, string? ButtonTitle);
