using Tovalen.Engine.Logging;
using Tovalen.Game.Host;
using Tovalen.Game.Services;

namespace Tovalen.Game.Assets;

/// <summary>
/// The way on when the new levels cannot be checked: the alert keeps its words and gets a Retry, and the check is
/// tried again by itself when the network comes back (and every <see cref="AUTO_RETRY_SECONDS"/> while it is up,
/// for a server that was down), so the game goes on without a restart. The alert stays up through tries that fail
/// and goes once one works.
/// </summary>
internal sealed class LevelCheckRetry
{
    public const float AUTO_RETRY_SECONDS = 15f;
    public const float POLL_SECONDS = 0.5f;
    /// <summary>The button's words before the language tables are loaded (a check at start-up comes first).</summary>
    public const string RETRY_TEXT = "Retry";

    public const string NETWORK_BACK_LOG = "The network is back: checking for new levels again.";

    private readonly AlertsManager alerts;
    private readonly INetworkReachability network;
    private readonly Func<string, string> text;
    private readonly ILog log;
    private TaskCompletionSource? retry;
    private AlertRequest? shown;
    private double armedAt;
    private double polledAt;
    private bool wasReachable;

    public LevelCheckRetry(AlertsManager alerts, INetworkReachability network, Func<string, string> text, ILog log)
    {
        this.log = log;
        this.alerts = alerts;
        this.network = network;
        this.text = text;
    }

    /// <summary>A check waits for its next try.</summary>
    public bool IsWaiting => retry != null;

    /// <summary>
    /// The check failed at <paramref name="now"/>: the alert is shown (unless it is still up from the last try) and
    /// <see cref="NextTry"/> completes when the player presses Retry or the game tries again by itself.
    /// </summary>
    public void Failed(string title, string message, double now)
    {
        retry ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        armedAt = now;
        polledAt = now;
        wasReachable = network.IsReachable;
        if (shown == null || !alerts.IsUp(shown))
        {
            var label = text(LanguageKeys.RETRY);
            shown = alerts.ShowAlert(title, message, label.Length > 0 ? label : RETRY_TEXT, Retry);
        }
    }

    /// <summary>Completes at the next try after a failure; at once when no failure waits.</summary>
    public Task NextTry => retry?.Task ?? Task.CompletedTask;

    /// <summary>Once a frame while waiting: the network back, or a while of it being up, starts the next try.</summary>
    public void Poll(double now)
    {
        if (retry == null || now - polledAt < POLL_SECONDS)
        {
            return;
        }

        polledAt = now;
        var isReachable = network.IsReachable;
        var isBack = isReachable && !wasReachable;
        wasReachable = isReachable;
        if (isBack)
        {
            log.Info(NETWORK_BACK_LOG);
            Retry();
        }
        else if (isReachable && now - armedAt >= AUTO_RETRY_SECONDS)
        {
            Retry();
        }
    }

    /// <summary>The check worked: the alert has nothing more to say.</summary>
    public void Succeeded()
    {
        if (shown != null && alerts.IsUp(shown))
        {
            alerts.Dismiss(shown);
        }

        shown = null;
    }

    private void Retry()
    {
        var pending = retry;
        retry = null;
        pending?.TrySetResult();
    }
}
