/*
 * Checks which settings let a server start and what it does with its keys. Some tests only build
 * the server, since a bad or exposed configuration must already fail in TovalenServer.Build with
 * an error that names the setting and hides its value. Others run one, to compare it with the
 * desktop's settings file or to restart it on the same data folder and see its signing key kept.
 * RepositoryFile finds source files from the test output folder, and temporary folders keep the
 * servers' data apart.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Hosting;

public sealed class SettingsTests
{
    /// <summary>
    /// Climbs from the test output folder to the first parent that holds the solution file and
    /// joins the parts to it. Past the root of the drive the folder becomes null and the method
    /// throws, so these tests need to run inside a checkout.
    /// </summary>
    private static string RepositoryFile(params string[] parts)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Tovalen.sln")))
        {
            folder = folder.Parent;
        }

        return Path.Combine([folder?.FullName ?? throw new DirectoryNotFoundException("Tovalen.sln not found above the tests."), .. parts]);
    }

    /// <summary>The desktop's development settings must reach this server's development settings as they are.</summary>
    [Fact]
    public async Task The_desktops_development_settings_reach_this_server()
    {
        using var desktop = JsonDocument.Parse(await File.ReadAllTextAsync(RepositoryFile("src", "Tovalen.Desktop", "settings.json")));
        // GetProperty throws when the name is absent, so a setting renamed or dropped on the
        // desktop's side fails the test here.
        string Setting(string name) => desktop.RootElement.GetProperty(name).GetString()!;
        await using var server = await RunningServer.StartAsync();

        // The client sends "Basic " and the Base64 of the pair; its setting holds the pair or its Base64.
        var credential = Setting("CLOUD_SAVE_BASIC_CREDENTIAL");
        // A colon is not in the Base64 alphabet, so finding one shows that the setting holds the
        // plain pair and still has to be encoded.
        var sent = credential.Contains(':', StringComparison.Ordinal) ? Convert.ToBase64String(Encoding.UTF8.GetBytes(credential)) : credential;
        Assert.Equal(server.Settings.BasicCredential, sent);
        Assert.Equal(server.Settings.IdentityLinkPrefix, Setting("IDENTITY_LINK_SHARED_PREFIX"));

        // The test server need not listen on the configured port. Ports are therefore compared as
        // numbers, and just the path and query of each page are asked of the running server.
        var port = new Uri(Setting("CLOUD_SAVE_BASE_URL")).Port;
        var pages = new[]
        {
            Setting("CONTENT_SERVER_BASE_URL").TrimEnd('/') + "/remote-config.json",
            Setting("DATA_REQUEST_PAGE_URL").TrimEnd('?'),
            Setting("TERMS_PAGES_BASE_URL") + "license.html",
            Setting("TERMS_PAGES_BASE_URL") + "privacy.html",
        };
        foreach (var page in pages)
        {
            var address = new Uri(page);
            Assert.Equal(port, address.Port);
            using var response = await server.Http.GetAsync(address.PathAndQuery);
            Assert.True(response.IsSuccessStatusCode, page);
        }

        Assert.Equal(new Uri(Setting("CLOUD_SAVE_BASE_URL")).Port, new Uri(Setting("IDENTITY_LINK_BASE_URL")).Port);
        // The port the desktop calls must also be the one in the server's own settings file. Urls
        // is read as one URI here, so a list of addresses in it would break this step.
        using var appsettings = JsonDocument.Parse(await File.ReadAllTextAsync(RepositoryFile("src", "Tovalen.Server", "appsettings.json")));
        Assert.Equal(port, new Uri(appsettings.RootElement.GetProperty("Urls").GetString()!).Port);
    }

    /// <summary>
    /// Each row replaces one setting and leaves the rest as shipped, so the error can be traced to
    /// it. Numbers are given as text, as configuration holds them. The signing key row is valid
    /// Base64 but decodes to just 16 bytes.
    /// </summary>
    public static TheoryData<string, string> BAD_SETTINGS => new()
    {
        { "BasicCredential", "" },
        { "BasicCredential", "not base64!" },
        { "IdentitySigningKey", Convert.ToBase64String(new byte[16]) },
        { "EmailHashKey", "" },
        { "IdentityLinkPrefix", " " },
        { "MaxBodyBytes", "10" },
        { "LogFormat", "xml" },
        { "ShutdownDrainSeconds", "-1" },
        { "ShutdownTimeoutSeconds", "0" },
    };

    [Theory]
    [MemberData(nameof(BAD_SETTINGS))]
    public void A_setting_that_cannot_work_stops_the_start_naming_it_but_not_its_value(string name, string value)
    {
        using var folder = new TempFolder();
        // Building alone has to throw; the server is not started. Port 0 and a temporary folder
        // keep the attempt away from a real port or data folder.
        var error = Assert.Throws<InvalidOperationException>(() => TovalenServer.Build(new TovalenServerOptions
        {
            Args = ["--urls", "http://127.0.0.1:0", "--data-dir", folder.Path],
            Settings = new Dictionary<string, string?> { ["Tovalen:" + name] = value },
        }));

        Assert.Contains(name, error.Message);
        // A value of one or two characters, such as 10 or -1, could stand in the message for
        // another reason, for instance within a stated limit, so the check for a leaked value
        // starts at three characters.
        if (value.Trim().Length > 2)
        {
            Assert.DoesNotContain(value, error.Message);
        }
    }

    /// <summary>
    /// The bytes 1 to 32 in Base64: a key of full length that differs from the shipped one and is
    /// easy to search for in an error message.
    /// </summary>
    private static readonly string OWN_KEY = Convert.ToBase64String(Enumerable.Range(1, 32).Select(i => (byte)i).ToArray());

    // Where other machines could reach the server: which setting stops the start (null: it starts).
    public static TheoryData<string, string, string?> REACHABLE => new()
    {
        { "http://0.0.0.0:0", "", "IdentitySigningKey" },
        { "http://127.0.0.1:0;http://[::]:0", "", "IdentitySigningKey" },
        { "http://192.168.1.20:5080", "IdentitySigningKey", "EmailHashKey" },
        { "http://0.0.0.0:0", "IdentitySigningKey EmailHashKey", "DevelopmentIdentityProvider" },
        { "http://0.0.0.0:0", "AllowDevelopmentSignInOnNetwork", "IdentitySigningKey" },
        { "http://0.0.0.0:0", "IdentitySigningKey EmailHashKey AllowDevelopmentSignInOnNetwork", null },
        { "http://0.0.0.0:0", "IdentitySigningKey EmailHashKey no-sign-in", null },
        { "http://127.0.0.1:0", "", null },
        { "http://localhost:0", "", null },
    };

    [Theory]
    [MemberData(nameof(REACHABLE))]
    public void A_reachable_server_never_starts_with_the_public_keys_nor_the_development_sign_in_unless_asked(string urls, string changed, string? refused)
    {
        using var folder = new TempFolder();
        var settings = new Dictionary<string, string?>();
        // Each word in the list becomes one setting, and an empty list leaves the shipped ones in
        // force. A plain name gets OWN_KEY, the network permission gets true, and no-sign-in
        // stands for another setting altogether: "IdentitySigningKey no-sign-in" would give a key
        // and DevelopmentIdentityProvider set to false.
        foreach (var change in changed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            (string key, string value) = change switch
            {
                "no-sign-in" => ("DevelopmentIdentityProvider", "false"),
                "AllowDevelopmentSignInOnNetwork" => (change, "true"),
                _ => (change, OWN_KEY),
            };
            settings["Tovalen:" + key] = value;
        }

        WebApplication Build() => TovalenServer.Build(new TovalenServerOptions { Args = ["--urls", urls, "--data-dir", folder.Path], Settings = settings });

        // Returning from Build without an exception is the whole check for these rows. The cast is
        // needed because WebApplication implements IDisposable explicitly.
        if (refused is null)
        {
            // Built, not started: nothing here listens beyond loopback.
            ((IDisposable)Build()).Dispose();
            return;
        }

        var error = Assert.Throws<InvalidOperationException>(Build);
        Assert.Contains("Tovalen:" + refused, error.Message);
        // Some of the refused rows do set OWN_KEY, and the error may name the setting but not show
        // the key.
        Assert.DoesNotContain(OWN_KEY, error.Message);
    }

    [Fact]
    public async Task A_server_with_keys_of_its_own_keeps_them_in_its_folder_for_its_owner_and_refuses_tokens_signed_with_the_public_key()
    {
        // The folder is created outside both server blocks, so it outlives the first server and
        // hands its keys to the second.
        using var folder = new TempFolder();
        string signingKey;
        string token;
        await using (var server = await RunningServer.StartAsync(dataDir: folder.Path, keysOfItsOwn: true))
        {
            signingKey = server.Settings.IdentitySigningKey;
            token = server.Token("U", "g");
            // The settings file beside the tests holds the signing key that is shipped, which a
            // server with keys of its own must not use.
            using var shipped = System.Text.Json.JsonDocument.Parse(await File.ReadAllTextAsync(Path.Combine(AppContext.BaseDirectory, "appsettings.json")));
            var publicKey = Convert.FromBase64String(shipped.RootElement.GetProperty("Tovalen").GetProperty("IdentitySigningKey").GetString()!);
            Assert.NotEqual(publicKey, server.Settings.IdentitySigningKeyBytes);

            // The forged token carries the server's real key id, so the server finds its key and
            // has to refuse on the signature. With an unknown id, the 401 could come from the
            // lookup alone.
            var forged = TestTokens.Sign(server.Signer!, "U", "g", key: new Microsoft.IdentityModel.Tokens.SymmetricSecurityKey(publicKey) { KeyId = server.Signer!.Key.KeyId },
                algorithm: Microsoft.IdentityModel.Tokens.SecurityAlgorithms.HmacSha256);
            Assert.Equal(401, (await server.PostAsync("/getData", GameClient.GetBody("U", "g"), forged).ReadAsync()).Status);
            // The same request with a proper token is answered, so the 401 above was due to the
            // signature and not to the request.
            Assert.Equal(200, (await server.PostAsync("/getData", GameClient.GetBody("U", "g"), token).ReadAsync()).Status);
        }

        var file = Path.Combine(folder.Path, "keys.json");
        // Unix file modes do not exist on Windows. Elsewhere the mode must be exactly read and
        // write for the owner, with no bit for group or others.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        // A restart on the same folder must read the stored key, not make a new one; otherwise
        // tokens handed out before the restart would stop working. The key must not show up in the
        // log either.
        await using (var again = await RunningServer.StartAsync(dataDir: folder.Path, keysOfItsOwn: true))
        {
            Assert.Equal(signingKey, again.Settings.IdentitySigningKey);
            Assert.Equal(200, (await again.PostAsync("/getData", GameClient.GetBody("U", "g"), token).ReadAsync()).Status);
            Assert.DoesNotContain(again.Log.Lines, line => line.Contains(signingKey, StringComparison.Ordinal));
        }

        // This server is given no folder of the test's, so it makes a key of its own, different
        // from the first.
        await using var elsewhere = await RunningServer.StartAsync(keysOfItsOwn: true);
        Assert.NotEqual(signingKey, elsewhere.Settings.IdentitySigningKey);
    }

    // The development sign-in warns only where other machines could reach it.
    [Theory]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://localhost:5080;http://[::1]:5081", true)]
    [InlineData("http://127.0.0.1:5080;http://0.0.0.0:5081", false)]
    [InlineData("http://+:5080", false)]
    [InlineData("http://192.168.1.20:5080", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_loopback_addresses_count_as_this_machine_alone(string? urls, bool expected)
        => Assert.Equal(expected, TovalenServer.IsLoopbackOnly(urls));
}
