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

    private ISignInService signIn = null!;
    private DataManager dataManager = null!;
    private WebReqManager webReqManager = null!;
    private AdjustManager adjustManager = null!;
    private IAlerts alertsManager = null!;
    private Action onAuthSuccess = null!;
    private ILog log = null!;
    private WebAddressOpener? browser;
    private Func<string, string> text = null!;
    private bool isSigningIn;

    /// <summary>
    /// A sign-in ended without a rebuild (a failure, a cancel, no cloud answer): whoever shows the sign-in
    /// dialog hides it and clears its busy state. A success ends in the game's rebuild instead.
    /// </summary>
    public event Action? SignInEnded;

#pragma warning disable IDE1006 // shared names
    /// <summary>The desktop's providers need no configuring pass; kept for the flows' shared shape.</summary>
    public bool isGoogleLoginConfigured { get; private set; }
#pragma warning restore IDE1006

    /// <summary>True from a provider's start until its flow has ended either way.</summary>
    public bool IsSigningIn => isSigningIn;

    /// <param name="onSignedIn">The game's rebuild after a sign-in (<c>MainManager.OnAuthSuccess</c>).</param>
    /// <param name="browser">Offers the provider's page when no browser could show it.</param>
    /// <param name="languageText">The player's language table, for what a sign-in did.</param>
    public void Init(
        ISignInService signInService, DataManager data, WebReqManager webReq, AdjustManager adjust, IAlerts alerts, Action onSignedIn, ILog gameLog,
        WebAddressOpener? browser = null, Func<string, string>? languageText = null)
    {
        this.browser = browser;
        text = languageText ?? (key => key);
        signIn = signInService;
        dataManager = data;
        webReqManager = webReq;
        adjustManager = adjust;
        alertsManager = alerts;
        onAuthSuccess = onSignedIn;
        log = gameLog;
        isGoogleLoginConfigured = false;
        isSigningIn = false;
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

    /// <summary>Signs out of the provider; the identity token is forgotten whatever the code.</summary>
    public void LogOut(string? authP)
    {
        log.Info("logout - authP: " + authP);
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

            propsObj = DataManager.ParseCloudObject(answer);
        }
        catch (Exception e)
        {
            webReqManager.Identity.Use(previousToken);
            log.Error($"The cloud copy could not be read at sign-in: {e.GetType().Name}: {e.Message}");
            Fail(CLOUD_FAILED);
            return;
        }

        var before = new SignInReport.Progress(dataManager.GetLevelNum(), dataManager.GetHintsCount());
        var isNewAccount = propsObj.Count == 0;
        if (isNewAccount)
        {
            dataManager.IncrementHintsCount(FIRST_SIGN_IN_HINTS);
        }
        else
        {
            dataManager.OverwriteLocalGamePropsWithCloudData(propsObj);
        }

        dataManager.SetAuthProps(userID, authP);
        if (!string.IsNullOrEmpty(email))
        {
            dataManager.SetEmail(email);
        }

        webReqManager.Identity.Set(identityToken);
        dataManager.SaveLocalData();
        await dataManager.SaveCompleteCloudDataAsync();
        await SetKochavaIdentityLink(email);
        onAuthSuccess();

        // After the rebuild, so the player reads it over the level it left them at; the account stays out of the log.
        var after = new SignInReport.Progress(dataManager.GetLevelNum(), dataManager.GetHintsCount());
        alertsManager.ShowAlert(
            SignInReport.AccountLine(SignInReport.AccountName(dataManager) ?? authP, text),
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
