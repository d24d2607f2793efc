using System.Globalization;
using System.Text.Json.Nodes;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>
/// Front of the sign-in providers: runs one provider's flow, joins the account to its cloud copy, keeps the
/// identity token for the cloud calls, and signs out. A failure ends in <see cref="SignInEnded"/> and an
/// alert; a success ends in the game's rebuild, which hides the sign-in dialog.
/// </summary>
internal sealed class AuthManager : Behaviour
{
    public const string GOOGLE_UNEXPECTED = "Google sign-in unsuccessful. Unexpected Exception.";
    public const string GOOGLE_DETAILS_FORMAT = "Google sign-in unsuccessful. Details: {0} - {1}";
    public const string GOOGLE_CANCELLED = "Google sign-in was cancelled";
    public const string FACEBOOK_INIT_FAILED = "Facebook sign-in unsuccessful. Failed to initialize the SDK.";
    public const string FACEBOOK_CANCELLED = "Facebook sign-in unsuccessful. Login was cancelled.";
    public const string CLOUD_FAILED = "Sorry, an error occurred while retrieving data from the cloud. Please try again.";
    public const string HASHED_EMAIL_PARAMETER = "hashed_email";
    public const int FIRST_SIGN_IN_HINTS = 10;

    private readonly ISignInService signIn;
    private readonly PlayerProgress progress;
    private readonly WebReqManager webReqManager;
    private readonly AdjustManager adjustManager;
    private readonly IAlerts alertsManager;
    private readonly ILog log;
    private readonly WebAddressOpener? browser;
    private readonly Func<string, string> text;
    private bool isSigningIn;

    /// <summary>
    /// A sign-in ended without a rebuild (a failure, a cancel, no cloud answer): whoever shows the sign-in
    /// dialog hides it and clears its busy state. A success ends in the game's rebuild instead.
    /// </summary>
    public event Action? SignInEnded;

    /// <summary>A sign-in succeeded and the cloud copy is merged: the game is rebuilt for the player's level.</summary>
    public event Action? SignedIn;

#pragma warning disable IDE1006 // shared names
    /// <summary>The desktop's providers need no configuring pass; kept for the flows' shared shape.</summary>
    public bool isGoogleLoginConfigured { get; private set; }
#pragma warning restore IDE1006

    /// <summary>True from a provider's start until its flow has ended either way.</summary>
    public bool IsSigningIn => isSigningIn;

    /// <param name="browser">Offers the provider's page when no browser could show it.</param>
    /// <param name="languageText">The player's language table, for what a sign-in did.</param>
    public AuthManager(
        ISignInService signInService, PlayerProgress playerProgress, WebReqManager webReq, AdjustManager adjust, IAlerts alerts, ILog gameLog,
        WebAddressOpener? browser = null, Func<string, string>? languageText = null)
    {
        this.browser = browser;
        text = languageText ?? (key => key);
        signIn = signInService;
        progress = playerProgress;
        webReqManager = webReq;
        adjustManager = adjust;
        alertsManager = alerts;
        log = gameLog;
    }

    public void GoogleStartLogin()
    {
        isGoogleLoginConfigured = true;
        Start(CloudDataKeys.AUTH_P_GOOGLE);
    }

    public void FacebookStartLogin() => Start(CloudDataKeys.AUTH_P_FACEBOOK);

    /// <summary>The desktop offers no Apple sign-in; the dialog hides its button.</summary>
    public void AppleStartLogin()
    {
    }

    /// <summary>
    /// The signed part of the data-request page's address for the signed-in player, which the server gives
    /// once the identity token proves the account; "" when signed out, offline or refused.
    /// </summary>
    public Task<string> GetDataRequestLinkAsync()
        => progress.localData is { userID.Length: > 0 } record
            ? webReqManager.GetDataRequestLinkAsync(record.userID, record.authP, adjustManager.GetAdId(), adjustManager.advertisingID)
            : Task.FromResult("");

    /// <summary>Signs out of the provider; the identity token is forgotten whatever the code.</summary>
    public void LogOut(string? authP)
    {
        log.Info("logout - authP: " + authP);

        // The server stops taking the token even if a copy of it is left somewhere; the request holds it already.
        _ = webReqManager.RevokeIdentityAsync();
        webReqManager.Identity.Clear();
        if (authP == null)
        {
            return;
        }

        switch (authP)
        {
            case CloudDataKeys.AUTH_P_GOOGLE:
                signIn.SignOut(authP);
                log.Info("logout google!");
                break;
            case CloudDataKeys.AUTH_P_FACEBOOK:
                if (signIn.HasSession(authP))
                {
                    signIn.SignOut(authP);
                    log.Info("logout fb!");
                }

                break;
            case CloudDataKeys.AUTH_P_APPLE:
                log.Info("logout apple!");
                break;
        }
    }

    private void Start(string authP)
    {
        // The dialog ignores presses while busy; a second start here would race the first.
        if (isSigningIn)
        {
            return;
        }

        isSigningIn = true;
        _ = RunAsync(authP);
    }

    private async Task RunAsync(string authP)
    {
        try
        {
            var outcome = await signIn.SignInAsync(authP, CancellationToken.None);
            switch (outcome.Status)
            {
                case SignInStatus.Success:
                    await OnAuthSuccess(outcome.UserId, authP, outcome.Email, outcome.IdentityToken);
                    break;
                case SignInStatus.Cancelled:
                    Fail(authP == CloudDataKeys.AUTH_P_GOOGLE ? GOOGLE_CANCELLED : FACEBOOK_CANCELLED);
                    break;
                default:
                    log.Info($"Sign-in at \"{authP}\" failed: {outcome.ErrorStatus} {outcome.ErrorMessage}");
                    var message = authP == CloudDataKeys.AUTH_P_GOOGLE
                        ? outcome.ErrorStatus.Length > 0 ? string.Format(CultureInfo.InvariantCulture, GOOGLE_DETAILS_FORMAT, outcome.ErrorStatus, outcome.ErrorMessage) : GOOGLE_UNEXPECTED
                        : FACEBOOK_INIT_FAILED;
                    if (outcome.PageAddress.Length > 0 && browser != null)
                    {
                        // Without a browser the player is told how to go on, with the provider's page on the clipboard.
                        SignInEnded?.Invoke();
                        browser.OfferAddress(outcome.PageAddress, message, LanguageKeys.SIGN_IN_NO_BROWSER);
                    }
                    else
                    {
                        Fail(message);
                    }

                    break;
            }
        }
        catch (Exception e)
        {
            // Never a dialog left busy: the flow ends as a failure, and the log has the cause.
            log.Error($"The sign-in failed: {e.GetType().Name}: {e.Message}");
            Fail(authP == CloudDataKeys.AUTH_P_GOOGLE ? GOOGLE_UNEXPECTED : FACEBOOK_INIT_FAILED);
        }
        finally
        {
            isSigningIn = false;
        }
    }

    private async Task OnAuthSuccess(string userID, string authP, string email, string identityToken)
    {
        // The token proves the account to the cloud; it is kept only once the account is taken.
        var previousToken = webReqManager.Identity.Token;
        webReqManager.Identity.Use(identityToken);
        JsonObject propsObj;
        try
        {
            var answer = await webReqManager.GetCloudDataAsync(userID, authP);
            if (answer.Length == 0)
            {
                webReqManager.Identity.Use(previousToken);
                Fail(CLOUD_FAILED);
                return;
            }

            propsObj = CloudCopy.ParseCloudObject(answer);
        }
        catch (Exception e)
        {
            webReqManager.Identity.Use(previousToken);
            log.Error($"The cloud copy could not be read at sign-in: {e.GetType().Name}: {e.Message}");
            Fail(CLOUD_FAILED);
            return;
        }

        var record = progress.Record;
        var before = new SignInReport.Progress(record.levelNum, record.hintsCount);
        var isNewAccount = propsObj.Count == 0;
        progress.TakeSignIn(propsObj, FIRST_SIGN_IN_HINTS, userID, authP, email);
        webReqManager.Identity.Set(identityToken);
        await progress.SaveCompleteCloudDataAsync();
        await SetKochavaIdentityLink(email);
        SignedIn?.Invoke();

        // After the rebuild has started, so the player reads it over the level it leaves them at; the account stays out of the log.
        var after = new SignInReport.Progress(record.levelNum, record.hintsCount);
        alertsManager.ShowAlert(
            SignInReport.AccountLine(SignInReport.AccountName(record) ?? authP, text),
            SignInReport.Describe(before, after, isNewAccount, FIRST_SIGN_IN_HINTS, text),
            "OK");
    }

    private async Task<bool> SetKochavaIdentityLink(string? email)
    {
        if (string.IsNullOrWhiteSpace(email))
        {
            return false;
        }

        try
        {
            var answer = await webReqManager.RegisterKochavaIdentityLink(email);
            if (answer.Length > 0 && JsonNode.Parse(answer) is JsonObject obj && obj["hashedEmail"] is JsonValue hashed && hashed.TryGetValue<string>(out var value))
            {
                adjustManager.AddSessionCallbackParameter(HASHED_EMAIL_PARAMETER, value);
                return true;
            }
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException)
        {
            // The link only helps attribution: a bad answer is not the player's concern.
            log.Info($"The identity link's answer was not read: {e.GetType().Name}");
        }

        return false;
    }

    private void Fail(string message)
    {
        SignInEnded?.Invoke();
        alertsManager.ShowAlert(null, message, "OK");
    }
}
