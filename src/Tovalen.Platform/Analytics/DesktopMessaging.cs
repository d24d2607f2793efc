using System.Text;
using System.Text.RegularExpressions;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Analytics;

/// <summary>
/// Push messaging on the desktop: permission is always granted, and the registration token is a random id
/// kept in <see cref="TOKEN_FILE_NAME"/> in the data folder (made on first use), handed to each subscriber
/// on a worker thread as a push service does. A desktop has no push channel, so no message ever arrives.
/// </summary>
public sealed partial class DesktopMessaging : IMessaging
{
    public const string TOKEN_FILE_NAME = "messaging-token.txt";

    /// <summary>One token on one line.</summary>
    public const int MAX_TOKEN_FILE_BYTES = 1024;

    private readonly object gate = new();
    private readonly ILog log;
    private string? token;

    public DesktopMessaging(string dataFolder, ILog log)
    {
        this.log = log;
        TokenPath = Path.Combine(dataFolder, TOKEN_FILE_NAME);
    }

    public string TokenPath { get; }

    public bool IsPermissionGranted { get; private set; }

    public event Action<string>? TokenReceived
    {
        add
        {
            if (value == null)
            {
                return;
            }

            // The file is read (or made) here, so nothing touches the data folder once the subscriber has returned;
            // only the hand-over happens on a worker thread.
            var current = GetOrCreateToken();
            ThreadPool.QueueUserWorkItem(static s => s.self.Deliver(s.handler, s.current), (self: this, handler: value, current), preferLocal: false);
        }

        remove
        {
            // Each subscriber gets its token once, when it subscribes; there is nothing later to unsubscribe from.
        }
    }

    public event Action<PushMessage>? MessageReceived
    {
        add
        {
            // No push channel reaches a desktop; see the class summary.
        }

        remove
        {
        }
    }

    public Task RequestPermissionAsync()
    {
        IsPermissionGranted = true;
        return Task.CompletedTask;
    }

    /// <summary>The kept token, made and stored on first use; a per-run token when the disk refuses.</summary>
    public string GetOrCreateToken()
    {
        lock (gate)
        {
            if (token != null)
            {
                return token;
            }

            try
            {
                var kept = File.Exists(TokenPath) ? Encoding.UTF8.GetString(RegularFile.ReadAllBytes(TokenPath, MAX_TOKEN_FILE_BYTES)).Trim() : null;
                if (kept != null && TokenPattern().IsMatch(kept))
                {
                    return token = kept;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                log.Warning($"Could not read the messaging token {TokenPath}: {e.Message}");
            }

            token = RandomIds.NewToken();
            try
            {
                AtomicFile.Write(TokenPath, Encoding.UTF8.GetBytes(token + "\n"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Could not keep the messaging token in {TokenPath}: {e.Message}; it lasts this run only.");
            }

            return token;
        }
    }

    private void Deliver(Action<string> handler, string current)
    {
        try
        {
            handler(current);
        }
        catch (Exception e)
        {
            log.Error($"A messaging token handler failed: {e}");
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{20,256}$")]
    private static partial Regex TokenPattern();
}
