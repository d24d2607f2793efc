using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;

namespace Tovalen.Game.Services;

/// <summary>Front of the sign-in providers.</summary>
internal sealed class AuthManager : Behaviour
{
    private const string GOOGLE_UNEXPECTED = "Google sign-in unsuccessful. Unexpected Exception.";
    private const string FACEBOOK_INIT_FAILED = "Facebook sign-in unsuccessful. Failed to initialize the SDK.";

    private IAlerts alertsManager = null!;
    private ILog log = null!;

    /// <summary>
    /// A sign-in ended without a rebuild (a failure, a cancel, no cloud answer): whoever shows the sign-in
    /// dialog hides it and clears its busy state. A success ends in the game's rebuild instead.
    /// </summary>
    public event Action? SignInEnded;

    public void Init(IAlerts alerts, ILog log)
    {
        alertsManager = alerts;
        this.log = log;
    }

    public void GoogleStartLogin() => Fail(GOOGLE_UNEXPECTED);

    public void FacebookStartLogin() => Fail(FACEBOOK_INIT_FAILED);

    /// <summary>The desktop offers no Apple sign-in; the dialog hides its button.</summary>
    public void AppleStartLogin()
    {
    }

    public void LogOut(string? authP)
    {
        log.Info("logout - authP: " + authP);
    }

    private void Fail(string message)
    {
        SignInEnded?.Invoke();
        alertsManager.ShowAlert(null, message, "OK");
    }
}
