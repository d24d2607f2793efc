/*
 * Runs one server through a mix of accepted and refused requests, then searches its whole log for
 * anything secret. Refusals matter as much as successes here, because error paths are where a
 * request's content tends to be logged. The statuses are not checked, only what was written. A new
 * endpoint or credential is covered once its request is added to the session and its secret to the
 * list.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Hosting;

public sealed class LogTests
{
    [Fact]
    public async Task A_busy_session_leaves_no_credential_token_or_address_in_the_log()
    {
        const string email = "log.watch@example.org";
        await using var server = await RunningServer.StartAsync();
        var token = server.Token("U1", "g");
        var otherToken = server.Token("U2", "g");

        // A good read and a good save come first, then three that go wrong in different ways:
        // another player's token, a wrong Basic credential, and a body that breaks off in the
        // middle of its JSON.
        await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), token).ReadAsync();
        await server.PostAsync("/saveData", "{\"idx\":2,\"usrID\":\"U1\",\"authP\":\"g\",\"appID\":\"tovalen\"}", token).ReadAsync();
        await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), otherToken).ReadAsync();
        await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), token, basic: "Basic d3Bodcr5T1BuNFDyoRdjuO==").ReadAsync();
        await server.PostAsync("/saveData", "{\"idx\":", token).ReadAsync();

        var body = $"{{\"email\":\"{email}\",\"appName\":\"tovalen\",\"os\":\"\",\"deviceId\":\"none\"}}";
        // The signature is the lower-case hex SHA-256 of the shared prefix followed by the body.
        // It covers the exact text, so the same string must be hashed and sent.
        var signature = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server.Settings.IdentityLinkPrefix + body)));
        // The second value keeps the length but has its first digit set to 0, to take the request
        // down the path for a signature that does not match.
        foreach (var authentication in new[] { signature, "0" + signature[1..] })
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, "/emailAPI/addEmail") { Content = new StringContent(body, Encoding.UTF8, "application/json") };
            // Added without validation so that the value goes out exactly as written, with no
            // parsing on the client's side.
            request.Headers.TryAddWithoutValidation("Authentication", authentication);
            (await server.Http.SendAsync(request)).Dispose();
        }

        using var form = new FormUrlEncodedContent([new("kind", "copy"), new("email", email), new("userid", "U1")]);
        (await server.Http.PostAsync("/data-request?userid=U1&authP=g", form)).Dispose();

        // An empty log would pass the loop below without checking anything.
        Assert.NotEmpty(server.Log.Lines);
        // The third dot-separated part of the token is listed by itself, as a line holding only
        // that part would not contain the whole token.
        string[] secrets = [RunningServer.BASIC, "d3Bodcr5T1BuNFDyoRdjuO==", token, otherToken, token.Split('.')[2], email, signature, server.Settings.IdentityLinkPrefix];
        foreach (var line in server.Log.Lines)
        {
            foreach (var secret in secrets)
            {
                // Case is ignored so that a hex signature or an address is still found if it was
                // logged in another case.
                Assert.DoesNotContain(secret, line, StringComparison.OrdinalIgnoreCase);
            }
        }
    }
}
