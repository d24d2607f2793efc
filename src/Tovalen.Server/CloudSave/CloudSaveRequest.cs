using System.Text.Json;
using Tovalen.Server.Storage;

namespace Tovalen.Server.CloudSave;

/// <summary>
/// A cloud-save body as the endpoints receive it: read within the size cap, one JSON object, naming an account.
/// A body that is none of these carries the answer that refuses it, which <see cref="AccountProofFilter"/> gives.
/// </summary>
public sealed class CloudSaveRequest
{
    private CloudSaveRequest(AccountKey account, JsonElement root, JsonAnswer? refusal, string reason)
    {
        Account = account;
        Root = root;
        Refusal = refusal;
        RefusalReason = reason;
    }

    public AccountKey Account { get; }

    /// <summary>The body's object; lives as long as the request.</summary>
    public JsonElement Root { get; }

    /// <summary>The 413 or 400 for a body that cannot be read, or null.</summary>
    public JsonAnswer? Refusal { get; }

    /// <summary>Why, in words fit for the log (member names, never values).</summary>
    public string RefusalReason { get; }

    /// <summary>How minimal APIs make this parameter: from the request's body, after authentication.</summary>
    public static async ValueTask<CloudSaveRequest?> BindAsync(HttpContext context)
    {
        var settings = context.RequestServices.GetRequiredService<ServerSettings>();
        var body = await RequestBody.ReadAsync(context.Request, settings.MaxBodyBytes, context.RequestAborted);
        if (body is null)
        {
            return Refused(ApiResults.TooLarge(settings.MaxBodyBytes), "the body is over the cap");
        }

        var document = RequestBody.ParseObject(body);
        if (document is null)
        {
            return Refused(ApiResults.Malformed("The body must be one JSON object."), "the body is not one JSON object");
        }

        context.Response.RegisterForDispose(document);
        return CloudSaveMembers.TryReadAccount(document.RootElement, out var account, out var error)
            ? new CloudSaveRequest(account, document.RootElement, null, "")
            : Refused(ApiResults.Malformed(error), error);
    }

    private static CloudSaveRequest Refused(JsonAnswer answer, string reason) => new(default, default, answer, reason);
}
