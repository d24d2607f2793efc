using System.Security.Claims;
using System.Text.Encodings.Web;
using Microsoft.AspNetCore.Authentication;
using Microsoft.Extensions.Options;

namespace Tovalen.Server.Security;

/// <summary>
/// Accepts a request that carries the clients' Basic credential and an identity token that proves an account;
/// the account becomes the request's user. A refusal answers 401 with the same JSON error and challenge the
/// clients have always had, and logs one line naming the endpoint, never the credential or the token.
/// </summary>
internal sealed class CloudSaveAuthenticationHandler(
    IOptionsMonitor<AuthenticationSchemeOptions> options,
    ILoggerFactory loggerFactory,
    UrlEncoder encoder,
    BasicCredential credential,
    IdentityTokenValidator tokens)
    : AuthenticationHandler<AuthenticationSchemeOptions>(options, loggerFactory, encoder)
{
    private const string NO_CREDENTIAL = "no valid Basic credential";
    private const string NO_TOKEN = "no valid identity token";

    // The base class logs every failure and challenge on its own; the filter in the server's set-up quiets
    // it, and this one line per refusal is what remains.
    private readonly ILogger refusals = loggerFactory.CreateLogger(REFUSALS_CATEGORY);

    public const string REFUSALS_CATEGORY = "Tovalen.Server.CloudSave";

    protected override async Task<AuthenticateResult> HandleAuthenticateAsync()
    {
        if (!credential.IsAccepted(Request.Headers.Authorization))
        {
            return AuthenticateResult.Fail(NO_CREDENTIAL);
        }

        var identity = Request.Headers[IdentityTokenValidator.HEADER];
        var proof = identity.Count == 1 ? await tokens.ValidateAsync(identity[0]) : null;
        if (proof is null)
        {
            return AuthenticateResult.Fail(NO_TOKEN);
        }

        var principal = new ClaimsPrincipal(new ClaimsIdentity(
            [new Claim(CloudSaveAuthentication.USER_ID_CLAIM, proof.UserId), new Claim(CloudSaveAuthentication.PROVIDER_CLAIM, proof.AuthP)],
            Scheme.Name));
        return AuthenticateResult.Success(new AuthenticationTicket(principal, Scheme.Name));
    }

    protected override async Task HandleChallengeAsync(AuthenticationProperties properties)
    {
        var result = await AuthenticateAsync();
        var noCredential = result.Failure?.Message == NO_CREDENTIAL;
        refusals.LogInformation("{Endpoint} refused: {Reason}.", EndpointName(Request), noCredential ? NO_CREDENTIAL : NO_TOKEN);
        if (noCredential)
        {
            Response.Headers.WWWAuthenticate = BasicCredential.CHALLENGE;
        }

        var answer = noCredential
            ? ApiResults.Error(StatusCodes.Status401Unauthorized, "The credential is missing or wrong.")
            : ApiResults.Error(StatusCodes.Status401Unauthorized, "The identity token is missing, expired or not valid here.");
        await answer.ExecuteAsync(Context);
    }

    /// <summary>"getData" for "/getData": how the log names an endpoint.</summary>
    public static string EndpointName(HttpRequest request) => request.Path.Value?.TrimStart('/') ?? "";
}
