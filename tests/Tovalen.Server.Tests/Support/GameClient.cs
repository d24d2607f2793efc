/*
 * Builds and sends the requests tests make to a RunningServer, and reads the answers. GetBody
 * makes the JSON and Token signs an identity with the server's own Signer; both go into PostAsync,
 * whose unawaited task can be passed straight to ReadAsync.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Tovalen.Server.Tests.Support;

/// <summary>Posts bodies the way the game does: compact UTF-8 JSON, "application/json", the Basic credential, the identity token.</summary>
public static class GameClient
{
    public static async Task<HttpResponseMessage> PostAsync(this RunningServer server, string path, string body, string? identity, string? basic = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
        };
        // Set by hand on raw bytes because StringContent would append a charset to the media type.
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        // A given basic replaces the whole header value, scheme included; skipping validation lets
        // a test send a malformed one.
        request.Headers.TryAddWithoutValidation("Authorization", basic ?? "Basic " + RunningServer.BASIC);
        if (identity != null)
        {
            request.Headers.TryAddWithoutValidation("X-Tovalen-Identity", identity);
        }

        return await server.Http.SendAsync(request);
    }

    public static string Token(this RunningServer server, string userId, string authP) => TestTokens.Sign(server.Signer ?? throw new InvalidOperationException("The development provider is off."), userId, authP);

    public static string GetBody(string userId, string authP) => $"{{\"usrID\":\"{userId}\",\"authP\":\"{authP}\",\"appID\":\"tovalen\"}}";

    /// <summary>The answer's status and its body as text.</summary>
    public static async Task<(int Status, string Body)> ReadAsync(this Task<HttpResponseMessage> sending)
    {
        // Disposed only after the body has been read into a string.
        using var response = await sending;
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
