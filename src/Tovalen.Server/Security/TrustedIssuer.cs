namespace Tovalen.Server.Security;

/// <summary>
/// An identity provider whose tokens open cloud copies: its issuer (whose discovery document and keys are
/// fetched), the audience its tokens must name (our client id there), and the provider code its players'
/// copies are kept under. Settings: <c>Tovalen__Issuers__0__Provider=g</c>, <c>...__Issuer=</c>, <c>...__Audience=</c>.
/// </summary>
public sealed class TrustedIssuer
{
    public string Provider { get; set; } = "";

    public string Issuer { get; set; } = "";

    public string Audience { get; set; } = "";
}
