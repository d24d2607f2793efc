/*
 * Checks an Authorization header against one configured credential: the scheme is matched loosely,
 * the rest goes to Secrets.AreEqual.
 */
using Microsoft.Extensions.Primitives;

namespace Tovalen.Server.Security;

/// <summary>The cloud-save clients' fixed credential: "Basic " and the Base64 of "user:password".</summary>
public sealed class BasicCredential(string expected)
{
    public const string SCHEME = "Basic";
    public const string CHALLENGE = "Basic realm=\"Tovalen cloud save\", charset=\"UTF-8\"";

    public bool IsAccepted(StringValues authorization)
    {
        if (authorization.Count != 1 || authorization[0] is not { } value)
        {
            return false;
        }

        var span = value.AsSpan().Trim();
        // The length test comes first so that the index after the scheme exists: a bare "Basic"
        // stops there, while "basic abc" goes on to compare "abc".
        if (span.Length <= SCHEME.Length || !span[..SCHEME.Length].Equals(SCHEME, StringComparison.OrdinalIgnoreCase) || span[SCHEME.Length] != ' ')
        {
            return false;
        }

        return Secrets.AreEqual(span[(SCHEME.Length + 1)..].Trim(), expected);
    }
}
