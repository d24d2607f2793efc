namespace Tovalen.Game.Services;

/// <summary>
/// One alert: an optional title, the message, an optional button label and what its press does, and a second button
/// beside it (a question's way back) with what it does.
/// </summary>
internal sealed record AlertRequest(
    string? Title, string Message, string? ButtonTitle, Action? OnButtonPressed = null, string? SecondButtonTitle = null, Action? OnSecondButton = null);
