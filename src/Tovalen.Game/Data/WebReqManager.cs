using System.Collections;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Routines;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Data;

/// <summary>
/// The game's HTTP front: the cloud save's "/getData" and "/saveData", the level catalogue and the identity
/// link. Every request checks the network first, lasts at most <see cref="REQUEST_TIMEOUT_SECONDS"/> of real
/// time (measured on the frame clock, checked once per frame) and counts only status 200. Continuations run
/// on the main thread, like every other await of the game.
/// </summary>
internal sealed class WebReqManager : Behaviour
{
    public const float REQUEST_TIMEOUT_SECONDS = 30f;
    public const string GET_DATA_PATH = "/getData";
    public const string SAVE_DATA_PATH = "/saveData";
    public const string ADD_EMAIL_PATH = "/emailAPI/addEmail";
    public const string REVOKE_IDENTITY_PATH = "/revokeIdentity";
    public const string CUSTOM_META_FILE_NAME = "custom-meta.json";
    public const string IDENTITY_HEADER = "X-Tovalen-Identity";
    public const string AUTHENTICATION_HEADER = "Authentication";
    public const string NO_DEVICE_ID = "none";
    public const string APP_NAME = "tovalen";

    /// <summary>The longest answer read; the catalogue is the largest and stays far below it.</summary>
    public const int MAX_RESPONSE_BYTES = 1024 * 1024;

    public const string CLOUD_SAVE_BASE_URL_SETTING = "CLOUD_SAVE_BASE_URL";
    public const string CONTENT_SERVER_BASE_URL_SETTING = "CONTENT_SERVER_BASE_URL";
    public const string IDENTITY_LINK_BASE_URL_SETTING = "IDENTITY_LINK_BASE_URL";
    public const string DATA_REQUEST_PAGE_URL_SETTING = "DATA_REQUEST_PAGE_URL";
    public const string DATA_REQUEST_LINK_PATH = "/link";
    public const string BASIC_CREDENTIAL_SETTING = "CLOUD_SAVE_BASIC_CREDENTIAL";
    public const string IDENTITY_LINK_PREFIX_SETTING = "IDENTITY_LINK_SHARED_PREFIX";

    private readonly HttpClient http;
    private readonly INetworkReachability network;
    private readonly BuildSettings settings;
    private readonly Func<string> advertisingId;
    private readonly CloudIdentity identity;
    private readonly ILog log;

    /// <summary>The signed-in player's identity token, sent beside the Basic credential on cloud calls.</summary>
    public CloudIdentity Identity => identity;

    /// <summary>
    /// The cloud refused the kept sign-in (it expired or was revoked): the token is gone, cloud calls wait for the
    /// next sign-in and the changes not sent stay noted. Raised once per token, on the main thread.
    /// </summary>
    public event Action? IdentityRefused;

    /// <param name="handler">The host's HTTP handler; not disposed here, the host owns it.</param>
    /// <param name="advertisingIdSource">The attribution service's advertising id, read when a link is sent.</param>
    public WebReqManager(HttpMessageHandler handler, INetworkReachability reachability, BuildSettings buildSettings,
        Func<string> advertisingIdSource, CloudIdentity cloudIdentity, ILog gameLog)
    {
        http = new HttpClient(handler, disposeHandler: false)
        {
            // A backstop on the system clock; the frame-clock deadline below is the one that normally ends a wait.
            Timeout = TimeSpan.FromSeconds(REQUEST_TIMEOUT_SECONDS),
            MaxResponseContentBufferSize = MAX_RESPONSE_BYTES,
        };
        network = reachability;
        settings = buildSettings;
        advertisingId = advertisingIdSource;
        identity = cloudIdentity;
        log = gameLog;
    }

    /// <summary>The cloud copy's JSON text for this account, or "" when there was no usable answer.</summary>
    public async Task<string> GetCloudDataAsync(string userID, string authP)
    {
        // The cloud takes no call without a sign-in's token: none is sent until the player signs in again.
        if (!network.IsReachable || identity.Token.Length == 0)
        {
            return "";
        }

        var body = WriteCompact(writer =>
        {
            writer.WriteString(CloudDataKeys.DB_KEY_USER_ID, userID);
            writer.WriteString(CloudDataKeys.DB_KEY_AUTH_P, authP);
            writer.WriteString(CloudDataKeys.DB_KEY_APP_ID, CloudDataKeys.DB_VALUE_APP_ID);
        });
        var answer = await SendAsync(CloudRequest(GET_DATA_PATH, body));
        return answer ?? "";
    }

    /// <summary>Sends the members of a save as given; true when the server answered 200.</summary>
    public async Task<bool> SaveCloudDataAsync(string jsonData)
    {
        if (!network.IsReachable || identity.Token.Length == 0)
        {
            return false;
        }

        return await SendAsync(CloudRequest(SAVE_DATA_PATH, jsonData)) != null;
    }

    /// <summary>
    /// Asks the cloud to refuse the current token from now on (sign-out). The request takes the token as it is
    /// now, so the caller may forget it at once; true when the server answered 200.
    /// </summary>
    public async Task<bool> RevokeIdentityAsync()
    {
        if (!network.IsReachable || identity.Token.Length == 0)
        {
            return false;
        }

        // Made before the first await, so it carries the token even when the caller forgets it at once.
        return await SendAsync(CloudRequest(REVOKE_IDENTITY_PATH, "{}")) != null;
    }

    /// <summary>The level catalogue's text from the content server, or "" when there was no usable answer.</summary>
    public async Task<string> GetAddressablesCustomMeta()
    {
        if (!network.IsReachable)
        {
            return "";
        }

        var address = Join(settings[CONTENT_SERVER_BASE_URL_SETTING], "/" + LevelPacks.REMOTE_ADDRESSABLES_FOLDER_NAME + "/" + CUSTOM_META_FILE_NAME);
        return await SendAsync(new HttpRequestMessage(HttpMethod.Get, address)) ?? "";
    }

    /// <summary>Registers the address with the identity-link endpoint; its answer's text, or "".</summary>
    public async Task<string> RegisterKochavaIdentityLink(string email)
    {
        if (!network.IsReachable)
        {
            return "";
        }

        var deviceId = advertisingId();
        var body = IdentityLinkBody(email, Helper.GetPlatformName(), string.IsNullOrEmpty(deviceId) ? NO_DEVICE_ID : deviceId);
        var request = new HttpRequestMessage(HttpMethod.Post, Join(settings[IDENTITY_LINK_BASE_URL_SETTING], ADD_EMAIL_PATH))
        {
            Content = JsonContent(body),
        };
        request.Headers.TryAddWithoutValidation(AUTHENTICATION_HEADER, Helper.SHA256Hash(settings[IDENTITY_LINK_PREFIX_SETTING] + body));
        return await SendAsync(request) ?? "";
    }

    /// <summary>
    /// The signed part of the data-request page's address for the signed-in player ("&amp;expires=...&amp;signature=..."),
    /// which the server gives once the identity token proves the account; "" when there is none to be had.
    /// Without it the page takes a request for the device alone.
    /// </summary>
    public async Task<string> GetDataRequestLinkAsync(string userID, string authP, string adId, string advertisingId)
    {
        if (!network.IsReachable || identity.Token.Length == 0 || userID.Length == 0)
        {
            return "";
        }

        var page = new Uri(settings[DATA_REQUEST_PAGE_URL_SETTING], UriKind.Absolute);
        var body = WriteCompact(writer =>
        {
            writer.WriteString(CloudDataKeys.DB_KEY_USER_ID, userID);
            writer.WriteString(CloudDataKeys.DB_KEY_AUTH_P, authP);
            writer.WriteString(CloudDataKeys.DB_KEY_APP_ID, CloudDataKeys.DB_VALUE_APP_ID);
            writer.WriteString("adjustadid", adId);
            writer.WriteString("idfa", advertisingId);
        });
        var answer = await SendAsync(CloudRequest(new Uri(page.GetLeftPart(UriPartial.Path).TrimEnd('/') + DATA_REQUEST_LINK_PATH), body));
        return answer == null ? "" : DataRequestLinkQuery(answer);
    }

    /// <summary>The link's query part from the server's answer, or "" when the answer is not one.</summary>
    public static string DataRequestLinkQuery(string answer)
    {
        try
        {
            using var document = JsonDocument.Parse(answer);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("expires", out var expires) && expires.TryGetInt64(out var end)
                && root.TryGetProperty("signature", out var signature) && signature.GetString() is { Length: > 0 and <= 128 } text
                && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
            {
                return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"&expires={end}&signature={text}");
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
        }

        return "";
    }

    /// <summary>The identity link's body, members in the endpoint's order.</summary>
    public static string IdentityLinkBody(string email, string os, string deviceId)
        => WriteCompact(writer =>
        {
            writer.WriteString("email", email);
            writer.WriteString("appName", APP_NAME);
            writer.WriteString("os", os);
            writer.WriteString("deviceId", deviceId);
        });

    private HttpRequestMessage CloudRequest(string path, string body) => CloudRequest(Join(settings[CLOUD_SAVE_BASE_URL_SETTING], path), body);

    private HttpRequestMessage CloudRequest(Uri address, string body)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = JsonContent(body),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic", settings[BASIC_CREDENTIAL_SETTING]);
        if (identity.Token.Length > 0)
        {
            request.Headers.TryAddWithoutValidation(IDENTITY_HEADER, identity.Token);
        }

        return request;
    }

    // Exactly "application/json", no charset parameter: the bytes are UTF-8 as the server expects.
    private static ByteArrayContent JsonContent(string body)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return content;
    }

    // The answer's text for status 200; null for any other status, a network error or the time-out.
    // Anything else thrown while building or sending fails the caller's task.
    private async Task<string?> SendAsync(HttpRequestMessage request)
    {
        using var cancel = new CancellationTokenSource();
        var deadline = StartRoutine(CancelAfter(cancel));
        try
        {
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseContentRead, cancel.Token);
            if (response.StatusCode != HttpStatusCode.OK)
            {
                log.Info($"{Describe(request)} answered {(int)response.StatusCode}.");
                if (response.StatusCode == HttpStatusCode.Unauthorized)
                {
                    OnUnauthorized(request, response);
                }

                return null;
            }

            return await response.Content.ReadAsStringAsync(cancel.Token);
        }
        catch (OperationCanceledException)
        {
            log.Info($"{Describe(request)} took longer than {REQUEST_TIMEOUT_SECONDS} s.");
            return null;
        }
        catch (HttpRequestException e)
        {
            log.Info($"{Describe(request)} failed: {e.Message}");
            return null;
        }
        finally
        {
            StopRoutine(deadline);
            request.Dispose();
        }
    }

    // A refusal of the identity token, not of the shared credential (which the server challenges as Basic).
    private void OnUnauthorized(HttpRequestMessage request, HttpResponseMessage response)
    {
        var isCredentialRefused = response.Headers.WwwAuthenticate.Any(c => string.Equals(c.Scheme, "Basic", StringComparison.OrdinalIgnoreCase));
        if (isCredentialRefused || !request.Headers.TryGetValues(IDENTITY_HEADER, out var sent)
            || request.RequestUri?.AbsolutePath.EndsWith(REVOKE_IDENTITY_PATH, StringComparison.Ordinal) == true)
        {
            return;
        }

        if (identity.DropIfKept(sent.FirstOrDefault() ?? ""))
        {
            log.Warning("The cloud no longer takes this sign-in; its token is dropped and the changes wait for the next sign-in.");
            IdentityRefused?.Invoke();
        }
    }

    private static IEnumerator CancelAfter(CancellationTokenSource cancel)
    {
        yield return new WaitForSecondsRealtime(REQUEST_TIMEOUT_SECONDS);
        cancel.Cancel();
    }

    // Method and path only: queries and bodies may carry what the log must not.
    private static string Describe(HttpRequestMessage request) => $"{request.Method} {request.RequestUri?.AbsolutePath}";

    private static Uri Join(string baseAddress, string path) => new(baseAddress.TrimEnd('/') + path, UriKind.Absolute);

    private static string WriteCompact(Action<Utf8JsonWriter> members)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = false, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    protected override void OnDestroyed()
    {
        http?.Dispose();
        base.OnDestroyed();
    }
}
