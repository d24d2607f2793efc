namespace Tovalen.Game.Services;

/// <summary>Tells the player of a problem: a title (or none), a message and one closing button (or none). Never waits.</summary>
internal interface IAlerts
{
    void ShowAlert(string? alertTitle, string alertMessage, string? buttonTitle);

    /// <summary>An alert whose one button does something once pressed (a retry, say), after the alert has closed.</summary>
    void ShowAlert(string? alertTitle, string alertMessage, string buttonTitle, Action onButtonPressed);
}
