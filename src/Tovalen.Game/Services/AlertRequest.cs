namespace Tovalen.Game.Services;

/// <summary>One alert: an optional title, the message, an optional button label and what its press does.</summary>
internal sealed record AlertRequest(string? Title, string Message, string? ButtonTitle, Action? OnButtonPressed = null);
