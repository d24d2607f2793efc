/*
 * Links a device to an e-mail address by storing the address's hash. AddEmailAsync reads the body
 * under a size cap, compares the header with ExpectedSignature, and only then parses the JSON and
 * reads its members through TryReadText. Each failed step returns its own answer, so nothing
 * reaches the hasher or the store until the checks before it have passed.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Tovalen.Server.Security;
using Tovalen.Server.Storage;

namespace Tovalen.Server.IdentityLink;

/// <summary>
/// "/emailAPI/addEmail": the client proves it knows the shared prefix by sending, in "Authentication", the
/// lower-case hex SHA-256 of the prefix followed by the exact body bytes. The answer is the hashed address;
/// the store keeps the hash with the device, never the address.
/// </summary>
internal sealed class IdentityLinkApi(ServerSettings settings, EmailHasher hasher, ITovalenStore store, TimeProvider time, ILogger<IdentityLinkApi> log)
{
    public const string HEADER = "Authentication";
    public const string EMAIL = "email";
    public const string APP_NAME = "appName";
    public const string OS = "os";
    public const string DEVICE_ID = "deviceId";
    public const string HASHED_EMAIL = "hashedEmail";
    public const int MAX_FIELD_LENGTH = 128;

    private readonly byte[] prefix = Encoding.UTF8.GetBytes(settings.IdentityLinkPrefix);

    public async Task<JsonAnswer> AddEmailAsync(HttpContext context)
    {
        var body = await RequestBody.ReadAsync(context.Request, settings.MaxBodyBytes, context.RequestAborted);
        if (body is null)
        {
            return ApiResults.TooLarge(settings.MaxBodyBytes);
        }

        var given = context.Request.Headers[HEADER];
        // The count check turns away a missing or repeated header before any comparison. The proof
        // covers the raw bytes, so it has to be checked on the body as read, not on parsed JSON.
        if (given.Count != 1 || !Secrets.AreEqual(given[0], ExpectedSignature(body)))
        {
            log.LogInformation("addEmail refused: the Authentication value does not match the body.");
            return ApiResults.Error(StatusCodes.Status401Unauthorized, "The Authentication value does not match the body.");
        }

        using var document = RequestBody.ParseObject(body);
        if (document is null)
        {
            return ApiResults.Malformed("The body must be one JSON object.");
        }

        var root = document.RootElement;
        if (!TryReadText(root, EMAIL, EmailAddress.MAX_LENGTH, required: true, out var email)
            || !TryReadText(root, APP_NAME, MAX_FIELD_LENGTH, required: true, out var appName)
            || !TryReadText(root, OS, MAX_FIELD_LENGTH, required: false, out var os)
            || !TryReadText(root, DEVICE_ID, MAX_FIELD_LENGTH, required: false, out var deviceId))
        {
            log.LogInformation("addEmail refused: a member is not a text within its cap.");
            return ApiResults.Malformed($"\"{EMAIL}\" and \"{APP_NAME}\" must be texts, \"{OS}\" and \"{DEVICE_ID}\" texts when given.");
        }

        if (!EmailAddress.LooksValid(email.Trim()))
        {
            return ApiResults.Malformed($"\"{EMAIL}\" is not an e-mail address.");
        }

        var hashed = hasher.Hash(email);
        // An absent or empty device id is stored as "none", while an absent os stays an empty
        // string.
        await store.SaveIdentityLinkAsync(new IdentityLinkEntry(hashed, appName, os, deviceId.Length == 0 ? "none" : deviceId, time.GetUtcNow()), context.RequestAborted);
        return ApiResults.Object(writer => writer.WriteString(HASHED_EMAIL, hashed));
    }

    /// <summary>
    /// The order is part of the proof: with prefix "ab" and body "{}" the hash is taken over the
    /// bytes of "ab{}", and one changed space in the body gives another value.
    /// </summary>
    private string ExpectedSignature(byte[] body)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        sha.AppendData(prefix);
        sha.AppendData(body);
        return Convert.ToHexStringLower(sha.GetHashAndReset());
    }

    /// <summary>
    /// An absent optional member succeeds with an empty value, but one that is present must still
    /// be readable text within the cap. With a cap of 128, 128 characters pass and 129 fail; blanks
    /// alone fail only a required member.
    /// </summary>
    private static bool TryReadText(JsonElement root, string name, int maxLength, bool required, out string value)
    {
        value = "";
        if (!root.TryGetProperty(name, out var member))
        {
            return !required;
        }

        return TextInput.TryRead(member, out value) && value.Length <= maxLength && (!required || value.Trim().Length > 0);
    }
}
