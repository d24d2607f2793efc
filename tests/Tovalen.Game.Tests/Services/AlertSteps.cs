using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

/// <summary>A player going through the alerts on screen.</summary>
internal static class AlertSteps
{
    /// <summary>Closes the alerts in front of the first one that asks a question (two buttons), and answers it with its first button.</summary>
    public static void ConfirmQuestion(HeadlessHost host)
    {
        var alerts = host.Game.Alerts;
        for (var i = 0; i < 10 && alerts.current is { SecondButtonTitle: null }; i++)
        {
            alerts.shownButton!.Click();
            host.Step();
        }

        Assert.NotNull(alerts.shownSecondButton);
        alerts.shownButton!.Click();
        host.Step();
    }
}
