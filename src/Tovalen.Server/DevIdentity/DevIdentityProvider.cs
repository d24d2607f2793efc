using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;
using Tovalen.Server.IdentityLink;
using Tovalen.Server.Pages;
using Tovalen.Server.Security;

using Tovalen.Server.Storage;

namespace Tovalen.Server.DevIdentity;

/// <summary>
/// A stand-in for the real identity providers while developing: OAuth 2.0 authorisation code with PKCE
/// (S256 only) for a native client with a loopback redirect. The tester types an e-mail address, and the
/// same address at the same provider is always the same account. Each provider code is an OpenID Connect
/// issuer of its own ("/identity/g", with its discovery document), all signing with one rotating key set. The
/// token answer carries the "id_token" the cloud-save endpoints ask for (its audience the client id), an
/// access token, and the player's id and address beside them.
/// </summary>
internal sealed class DevIdentityProvider(
    ServerSettings settings,
    AuthorizationCodes codes,
    IdentityTokenIssuer issuer,
    DevIdentityDocuments documents,
    ILogger<DevIdentityProvider> log)
{
    public const string CLIENT_ID = "tovalen-desktop";
    public const string PREFIX = "/identity";
    public const string AUTHORIZE_PATH = "/{provider}/authorize";
    public const string TOKEN_PATH = "/token";
    public const string DISCOVERY_PATH = "/{provider}" + DevIdentityDocuments.DISCOVERY_PATH;
    public const int MAX_STATE_LENGTH = 512;

    public static readonly IReadOnlyDictionary<string, string> PROVIDERS = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["g"] = "Google",
        ["fb"] = "Facebook",
    };

    private readonly byte[] accountKey = settings.EmailHashKeyBytes;

    public HtmlAnswer ShowSignIn(HttpContext context, string provider)
    {
        var request = Read(context.Request.Query, provider, out var error);
        return request is null ? Page(StatusCodes.Status400BadRequest, "Sign-in cannot start", $"<p>{Encode(error)}</p>") : SignInForm(request, "", null);
    }

    public async Task<Results<HtmlAnswer, RedirectHttpResult>> SubmitSignInAsync(HttpContext context, string provider)
    {
        var body = await RequestBody.ReadAsync(context.Request, settings.MaxBodyBytes, context.RequestAborted);
        var form = body is null ? null : TryReadForm(body);
        if (form is null)
        {
            return Page(StatusCodes.Status400BadRequest, "Sign-in cannot go on", "<p>Please sign in from the form on this page.</p>");
        }

        var request = Read(form, provider, out var error);
        if (request is null)
        {
            return Page(StatusCodes.Status400BadRequest, "Sign-in cannot go on", $"<p>{Encode(error)}</p>");
        }

        var email = Field(form, "email").Trim();
        if (!EmailAddress.LooksValid(email) || !TextInput.IsWellFormed(email))
        {
            return SignInForm(request, TextInput.IsWellFormed(email) ? email : "", "Please type an e-mail address.");
        }

        var normalised = EmailHasher.Normalise(email);
        var code = await codes.AddAsync(new PendingSignIn(request.ClientId, request.RedirectUri, request.CodeChallenge, request.Provider,
            AccountId(request.Provider, normalised), normalised, codes.Now + AuthorizationCodes.LIFETIME) { Nonce = request.Nonce }, context.RequestAborted);
        if (code is null)
        {
            return Page(StatusCodes.Status503ServiceUnavailable, "Too many sign-ins at once", "<p>Please try again in a minute.</p>");
        }

        log.LogInformation("Development sign-in at provider {Provider}.", request.Provider);
        var query = new Dictionary<string, string?> { ["code"] = code };
        if (request.State.Length > 0)
        {
            query["state"] = request.State;
        }

        return TypedResults.Redirect(QueryHelpers.AddQueryString(request.RedirectUri, query));
    }

    public async Task<JsonAnswer> RedeemAsync(HttpContext context)
    {
        var body = await RequestBody.ReadAsync(context.Request, settings.MaxBodyBytes, context.RequestAborted);
        var form = body is null ? null : TryReadForm(body);
        if (form is null || Field(form, "grant_type") != "authorization_code")
        {
            return TokenError("unsupported_grant_type");
        }

        var code = Field(form, "code");
        var verifier = Field(form, "code_verifier");
        var signIn = code.Length == 0 ? null : await codes.RedeemAsync(code, context.RequestAborted);
        if (signIn is null
            || Field(form, "client_id") != signIn.ClientId
            || Field(form, "redirect_uri") != signIn.RedirectUri
            || !IsVerifier(verifier)
            || !Secrets.AreEqual(Challenge(verifier), signIn.CodeChallenge))
        {
            return TokenError("invalid_grant");
        }

        var identityToken = await issuer.IssueAsync(signIn.UserId, signIn.Provider, signIn.Email, signIn.ClientId, signIn.Nonce, context.RequestAborted);
        var accessToken = await issuer.IssueAsync(signIn.UserId, signIn.Provider, signIn.Email, settings.IdentityAudience, "", context.RequestAborted);
        context.Response.Headers.CacheControl = "no-store";
        context.Response.Headers.Pragma = "no-cache";
        return ApiResults.Object(writer =>
        {
            writer.WriteString("id_token", identityToken);
            writer.WriteString("access_token", accessToken);
            writer.WriteString("token_type", "Bearer");
            writer.WriteNumber("expires_in", (long)issuer.Lifetime.TotalSeconds);
            writer.WriteString("user_id", signIn.UserId);
            writer.WriteString("auth_p", signIn.Provider);
            writer.WriteString("email", signIn.Email);
        });
    }

    /// <summary>The "code_challenge" for a verifier: Base64url of its SHA-256.</summary>
    public static string Challenge(string verifier) => AuthorizationCodes.Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)));

    /// <summary>A loopback address over plain http, any port, as native apps listen for their redirect.</summary>
    public static bool IsLoopbackRedirect(string value)
        => Uri.TryCreate(value, UriKind.Absolute, out var uri)
            && uri.Scheme == Uri.UriSchemeHttp
            && uri.IsLoopback
            && (uri.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6 || uri.Host == "localhost")
            && uri.UserInfo.Length == 0
            && uri.Fragment.Length == 0
            && uri.OriginalString.StartsWith("http://", StringComparison.OrdinalIgnoreCase);

    private string AccountId(string provider, string normalisedEmail)
    {
        var mac = HMACSHA256.HashData(accountKey, Encoding.UTF8.GetBytes("development-account:" + provider + ":" + normalisedEmail));
        return (BitConverter.ToUInt64(mac, 0) % 1_000_000_000_000_000_000UL).ToString("D19", System.Globalization.CultureInfo.InvariantCulture);
    }

    public IResult Discovery(string provider)
        => PROVIDERS.ContainsKey(provider) ? TypedResults.Text(documents.Discovery(provider), "application/json") : TypedResults.NotFound();

    public async Task<IResult> JwksAsync(CancellationToken cancellationToken)
        => TypedResults.Text(await documents.JwksAsync(reload: false, cancellationToken), "application/json");

    private static AuthorizeRequest? Read(IEnumerable<KeyValuePair<string, StringValues>> fields, string provider, out string error)
    {
        var values = fields.ToDictionary(f => f.Key, f => f.Value, StringComparer.Ordinal);
        string Get(string name) => Field(values, name);
        error = "";
        if (values.Values.Any(value => value.Any(text => !TextInput.IsWellFormed(text))))
        {
            error = "The request is not valid text.";
        }
        else if (!PROVIDERS.ContainsKey(provider))
        {
            error = "This provider is not offered here.";
        }
        else if (Get("response_type") != "code")
        {
            error = "Only the authorisation code flow is offered (response_type=code).";
        }
        else if (Get("client_id") != CLIENT_ID)
        {
            error = "The client is not known here.";
        }
        else if (!IsLoopbackRedirect(Get("redirect_uri")))
        {
            error = "The redirect address must be a loopback address over http, such as http://127.0.0.1:PORT/.";
        }
        else if (Get("code_challenge_method") != "S256" || !IsChallenge(Get("code_challenge")))
        {
            error = "A PKCE code challenge with method S256 is required.";
        }
        else if (Get("state").Length > MAX_STATE_LENGTH || Get("nonce").Length > MAX_STATE_LENGTH)
        {
            error = "The state or the nonce is too long.";
        }

        return error.Length > 0 ? null : new AuthorizeRequest(provider, Get("client_id"), Get("redirect_uri"), Get("code_challenge"), Get("state"), Get("nonce"));
    }

    private static bool IsChallenge(string value)
        => value.Length == 43 && value.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    private static bool IsVerifier(string value)
        => value.Length is >= 43 and <= 128 && value.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '.' or '_' or '~');

    private static Dictionary<string, StringValues>? TryReadForm(byte[] body)
    {
        try
        {
            return TextInput.Decode(body) is { } text ? new FormReader(text).ReadForm() : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static string Field(IReadOnlyDictionary<string, StringValues> form, string name)
        => form.TryGetValue(name, out var value) && value.Count == 1 ? value[0] ?? "" : "";

    private static JsonAnswer TokenError(string error)
        => ApiResults.Object(writer => writer.WriteString("error", error), StatusCodes.Status400BadRequest);

    private static string Encode(string text) => HtmlEncoder.Default.Encode(text);

    private static HtmlAnswer SignInForm(AuthorizeRequest request, string email, string? error)
    {
        var html = new StringBuilder();
        html.Append("<p>This is the development stand-in for ").Append(Encode(PROVIDERS[request.Provider]))
            .Append(" sign-in. There is no password: any e-mail address signs in, and the same address is always the same player.</p>");
        if (error != null)
        {
            html.Append("<p class=\"error\" role=\"alert\">").Append(Encode(error)).Append("</p>");
        }

        html.Append("<form method=\"post\" action=\"/identity/").Append(Encode(request.Provider)).Append("/authorize\">");
        foreach (var (name, value) in new[]
        {
            ("response_type", "code"), ("client_id", request.ClientId), ("redirect_uri", request.RedirectUri),
            ("code_challenge", request.CodeChallenge), ("code_challenge_method", "S256"), ("state", request.State), ("nonce", request.Nonce),
        })
        {
            html.Append("<input type=\"hidden\" name=\"").Append(name).Append("\" value=\"").Append(Encode(value)).Append("\">");
        }

        html.Append("<p><label for=\"email\">E-mail address</label><br>")
            .Append("<input type=\"email\" id=\"email\" name=\"email\" required autofocus maxlength=\"").Append(EmailAddress.MAX_LENGTH).Append("\" value=\"").Append(Encode(email)).Append("\"></p>")
            .Append("<p><button type=\"submit\">Sign in</button></p></form>");
        return Page(error == null ? StatusCodes.Status200OK : StatusCodes.Status400BadRequest, "Sign in to Tovalen", html.ToString());
    }

    private static HtmlAnswer Page(int status, string title, string body)
        => HtmlPage.Result(status, title, body);

    private sealed record AuthorizeRequest(string Provider, string ClientId, string RedirectUri, string CodeChallenge, string State, string Nonce);
}
