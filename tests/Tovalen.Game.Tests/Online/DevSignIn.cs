/*
 * Gets an account for the tests through an authorization code flow with PKCE. The first post sends
 * the e-mail and a hash of a fresh secret, and its redirect carries a code. The second post trades
 * that code and the secret itself for the user id, provider and identity token.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Tovalen.Game.Tests.Online;

/// <summary>Signs in at the server's development identity provider over HTTP, as a tester in a browser would, and redeems the code.</summary>
internal static class DevSignIn
{
    public sealed record Account(string UserId, string AuthP, string Token);

    public static async Task<Account> SignInAsync(Uri server, string provider, string email)
    {
        // Redirects are not followed, because the code is read from the Location header and the
        // redirect address needs no listener.
        using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { BaseAddress = server };
        // 48 random bytes give 64 characters, within the 43 to 128 that PKCE allows.
        var verifier = Base64Url(RandomNumberGenerator.GetBytes(48));
        // Sent in both requests; the flow requires the two values to match.
        const string redirect = "http://127.0.0.1:49152/signed-in";
        var form = new Dictionary<string, string>
        {
            ["response_type"] = "code",
            ["client_id"] = "tovalen-desktop",
            ["redirect_uri"] = redirect,
            ["code_challenge"] = Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(verifier))),
            ["code_challenge_method"] = "S256",
            ["email"] = email,
        };
        using var signedIn = await http.PostAsync($"/identity/{provider}/authorize", new FormUrlEncodedContent(form));
        Assert.Equal(HttpStatusCode.Redirect, signedIn.StatusCode);
        var code = QueryHelpers.ParseQuery(signedIn.Headers.Location!.Query)["code"].ToString();
        using var redeemed = await http.PostAsync("/identity/token", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = code,
            ["redirect_uri"] = redirect,
            ["client_id"] = "tovalen-desktop",
            ["code_verifier"] = verifier,
        }));
        var answer = JsonDocument.Parse(await redeemed.Content.ReadAsStringAsync()).RootElement;
        // GetProperty throws when a member is missing, so an error reply ends the sign-in here.
        return new Account(answer.GetProperty("user_id").GetString()!, answer.GetProperty("auth_p").GetString()!, answer.GetProperty("id_token").GetString()!);
    }

    /// <summary>
    /// Base64 in its URL-safe alphabet without padding, the form PKCE requires: a 32-byte hash
    /// gives 43 characters.
    /// </summary>
    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
