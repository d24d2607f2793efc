using System.Text.Json;
using Tovalen.Server.Security;
using Tovalen.Server.Storage;

namespace Tovalen.Server.CloudSave;

/// <summary>
/// "/getData" and "/saveData". Each request carries the clients' Basic credential and an identity token
/// that proves the account it names; neither the credential, the token nor the body is ever logged.
/// </summary>
internal sealed class CloudSaveApi(
    ServerSettings settings,
    BasicCredential credential,
    IdentityTokenValidator tokens,
    ITovalenStore store,
    TimeProvider time,
    Content.PackFrontier frontier,
    ILogger<CloudSaveApi> log)
{
    public Task<IResult> GetDataAsync(HttpContext context)
        => HandleAsync(context, "getData", async (account, _, cancellationToken) =>
        {
            var copy = await store.GetCloudCopyAsync(account, cancellationToken);
            return copy is null || copy.IsEmpty
                ? ApiResults.EmptyObject()
                : ApiResults.Object(writer => CloudSaveMembers.Write(writer, copy));
        });

    public Task<IResult> SaveDataAsync(HttpContext context)
        => HandleAsync(context, "saveData", async (account, root, cancellationToken) =>
        {
            if (!CloudSaveMembers.TryReadChanges(root, out var changes, out var error))
            {
                return ApiResults.Malformed(error);
            }

            await store.SaveCloudCopyAsync(account, changes, time.GetUtcNow(), cancellationToken);
            frontier.Raise(changes.LevelNum);
            return ApiResults.EmptyObject();
        });

    private async Task<IResult> HandleAsync(
        HttpContext context,
        string endpoint,
        Func<AccountKey, JsonElement, CancellationToken, Task<IResult>> handle)
    {
        var request = context.Request;
        if (!credential.IsAccepted(request.Headers.Authorization))
        {
            log.LogInformation("{Endpoint} refused: no valid Basic credential.", endpoint);
            context.Response.Headers.WWWAuthenticate = BasicCredential.CHALLENGE;
            return ApiResults.Error(StatusCodes.Status401Unauthorized, "The credential is missing or wrong.");
        }

        var identity = request.Headers[IdentityTokenValidator.HEADER];
        var proof = identity.Count == 1 ? await tokens.ValidateAsync(identity[0]) : null;
        if (proof is null)
        {
            log.LogInformation("{Endpoint} refused: no valid identity token.", endpoint);
            return ApiResults.Error(StatusCodes.Status401Unauthorized, "The identity token is missing, expired or not valid here.");
        }

        var body = await RequestBody.ReadAsync(request, settings.MaxBodyBytes, context.RequestAborted);
        if (body is null)
        {
            return ApiResults.TooLarge(settings.MaxBodyBytes);
        }

        using var document = RequestBody.ParseObject(body);
        if (document is null)
        {
            return ApiResults.Malformed("The body must be one JSON object.");
        }

        if (!CloudSaveMembers.TryReadAccount(document.RootElement, out var account, out var error))
        {
            return ApiResults.Malformed(error);
        }

        if (!proof.Proves(account.UserId, account.AuthP))
        {
            log.LogWarning("{Endpoint} refused: the identity token is for another account.", endpoint);
            return ApiResults.Error(StatusCodes.Status403Forbidden, "The identity token is for another account.");
        }

        return await handle(account, document.RootElement, context.RequestAborted);
    }
}
