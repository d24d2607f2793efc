/*
 * Builds the game's JSON requests by hand and posts them to the test server, so a test can prepare
 * or inspect a cloud copy without a running game. The public methods differ only in path and body,
 * and PostAsync adds the headers and sends.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Tovalen.Game.Tests.Online;

/// <summary>Reads and writes an account's cloud copy on the server directly, in the game's own protocol.</summary>
internal static class CloudCopies
{
    public const string BASIC = "dG92YWxlbi1kZXY6bG9jYWwtZGV2ZWxvcG1lbnQtb25seQ==";

    /// <summary>
    /// Takes raw JSON members without the outer braces, such as "idx":40,"hints":9. It must not be
    /// empty, since a comma follows it in the body.
    /// </summary>
    public static Task PutAsync(GameServer server, DevSignIn.Account account, string members)
        => PostAsync(server, account, "/saveData", $"{{{members},\"usrID\":\"{account.UserId}\",\"authP\":\"{account.AuthP}\",\"appID\":\"tovalen\"}}");

    public static Task<string> GetAsync(GameServer server, DevSignIn.Account account)
        => PostAsync(server, account, "/getData", $"{{\"usrID\":\"{account.UserId}\",\"authP\":\"{account.AuthP}\",\"appID\":\"tovalen\"}}");

    /// <summary>Revokes the account's token, as its sign-out on another device (or its expiry) would end it.</summary>
    public static Task<string> RevokeAsync(GameServer server, DevSignIn.Account account)
        => PostAsync(server, account, "/revokeIdentity", "{}");

    private static async Task<string> PostAsync(GameServer server, DevSignIn.Account account, string path, string body)
    {
        using var http = new HttpClient { BaseAddress = server.BaseAddress };
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        // Set by hand so the header is plain application/json, without the charset that
        // StringContent would add.
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic", BASIC);
        request.Headers.Add("X-Tovalen-Identity", account.Token);
        using var response = await http.SendAsync(request);
        // Throws on any status outside 200 to 299, so a refused write fails the test at its cause.
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync();
    }
}
