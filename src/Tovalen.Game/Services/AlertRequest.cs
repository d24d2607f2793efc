namespace Tovalen.Game.Services;

/// <summary>
/// One alert: an optional title, the message, and an optional button label; what the button does besides closing
/// the alert, and a second button beside it (a way back from a question) with what it does.
/// </summary>
internal sealed record AlertRequest(
    string? Title, string Message, string? ButtonTitle, Action? OnButton = null, string? SecondButtonTitle = null, Action? OnSecondButton = null);
