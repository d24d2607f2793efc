using System.Text.Json;
using Duende.IdentityModel.Jwk;
using Duende.IdentityModel.OidcClient;
using Duende.IdentityModel.OidcClient.Browser;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SignIn;

/// <summary>
/// Sign-in for a native desktop app: OAuth 2.0 authorisation code with PKCE, the provider's page in a browser
/// and the answer on a loopback listener, one configured provider per code. The token answer names the
/// account ("user_id", "auth_p", "email") and carries the identity token ("id_token") the game's server asks
/// for. The game does not check that token itself: it came straight from the provider's token endpoint, and
/// the game's server checks it against the provider's published keys before it opens anything.
/// </summary>
public sealed class OidcSignIn : ISignInService
{
    public static readonly TimeSpan PAGE_TIMEOUT = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan BACKCHANNEL_TIMEOUT = TimeSpan.FromSeconds(30);

    /// <summary>The failure's status when no browser could show the provider's page.</summary>
    public const string BROWSER_UNAVAILABLE = "BrowserUnavailable";
    public const string NO_BROWSER_MESSAGE = "No web browser could be started for the sign-in page.";

    /// <summary>The status of a failure that came without a code of its own.</summary>
    public const string FLOW_ERROR = "SignInError";

    private readonly BuildSettings settings;
    private readonly HttpMessageHandler http;
    private readonly ISignInPage page;
    /// <summary>
    /// Codes compare by exact case, and the set starts empty with each instance.
    /// </summary>
    private readonly HashSet<string> sessions = new(StringComparer.Ordinal);

    public OidcSignIn(BuildSettings settings, HttpMessageHandler http, ISignInPage page)
    {
        this.settings = settings;
        this.http = http;
        this.page = page;
    }

    /// <summary>The provider codes with settings of their own.</summary>
    public static bool IsConfigured(string authP) => authP is "g" or "fb";

    public bool HasSession(string authP) => sessions.Contains(authP);

    /// <summary>
    /// Only the local record is dropped; no request goes to the provider.
    /// </summary>
    public void SignOut(string authP) => sessions.Remove(authP);

    public async Task<SignInOutcome> SignInAsync(string authP, CancellationToken cancellationToken)
    {
        if (!IsConfigured(authP))
        {
            return SignInOutcome.Failed("DeveloperError", $"No provider is configured for \"{authP}\".");
        }

        var prefix = "SIGN_IN_" + authP.ToUpperInvariant() + "_";
        using var browser = new LoopbackBrowser(page);
        var client = new OidcClient(new OidcClientOptions
        {
            ClientId = settings["SIGN_IN_CLIENT_ID"],
            Scope = "openid email",
            RedirectUri = browser.RedirectUri,
            Browser = browser,
            BrowserTimeout = PAGE_TIMEOUT,
            LoadProfile = false,
            Policy = new Policy { RequireIdentityTokenSignature = false },
            DisablePushedAuthorization = true,
            BackchannelTimeout = BACKCHANNEL_TIMEOUT,
            HttpClientFactory = _ => new HttpClient(http, disposeHandler: false) { Timeout = BACKCHANNEL_TIMEOUT },
            ProviderInformation = new ProviderInformation
            {
                IssuerName = settings["SIGN_IN_ISSUER"],
                AuthorizeEndpoint = settings[prefix + "AUTHORIZE_URL"],
                TokenEndpoint = settings[prefix + "TOKEN_URL"],
                KeySet = new JsonWebKeySet(),
            },
        });

        var result = await client.LoginAsync(new LoginRequest(), cancellationToken).ConfigureAwait(false);
        if (browser.IsPageNotOpened)
        {
            return SignInOutcome.Failed(BROWSER_UNAVAILABLE, NO_BROWSER_MESSAGE) with { PageAddress = settings[prefix + "AUTHORIZE_URL"] };
        }

        if (result.IsError)
        {
            if (result.Error == BrowserResultType.UserCancel.ToString())
            {
                return SignInOutcome.Cancelled();
            }

            // A browser fault comes as its message alone; the provider's own errors come as a code and a description.
            return string.IsNullOrEmpty(result.ErrorDescription)
                ? SignInOutcome.Failed(FLOW_ERROR, result.Error ?? "")
                : SignInOutcome.Failed(result.Error ?? FLOW_ERROR, result.ErrorDescription);
        }

        var answer = result.TokenResponse?.Json;
        var userId = Member(answer, "user_id");
        var token = result.IdentityToken ?? "";
        if (userId.Length == 0 || token.Length == 0 || Member(answer, "auth_p") is var code && code.Length > 0 && code != authP)
        {
            return SignInOutcome.Failed("InvalidAccount", "The provider's answer names no account for this provider.");
        }

        sessions.Add(authP);
        return new SignInOutcome(SignInStatus.Success, userId, Member(answer, "email"), token);
    }

    /// <summary>
    /// A missing answer, a missing member and a non-string value such as a number all give an empty
    /// string, so callers test only the length.
    /// </summary>
    private static string Member(JsonElement? answer, string name)
        => answer is { ValueKind: JsonValueKind.Object } obj && obj.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString() ?? ""
            : "";
}
