using Tovalen.Server.Security;
using Tovalen.Server.Storage;

namespace Tovalen.Server.CloudSave;

/// <summary>
/// "/getData" and "/saveData" for a caller already proven to own the account the body names. Neither the
/// credential, the token nor the body is ever logged.
/// </summary>
internal sealed class CloudSaveApi(ITovalenStore store, TimeProvider time, Content.PackFrontier frontier, ILoggerFactory loggerFactory)
{
    private readonly ILogger refusals = loggerFactory.CreateLogger(CloudSaveAuthenticationHandler.REFUSALS_CATEGORY);

    public async Task<JsonAnswer> GetDataAsync(CloudSaveRequest request, CancellationToken cancellationToken)
    {
        var copy = await store.GetCloudCopyAsync(request.Account, cancellationToken);
        return copy is null || copy.IsEmpty
            ? ApiResults.EmptyObject()
            : ApiResults.Object(writer => CloudSaveMembers.Write(writer, copy));
    }

    /// <summary>
    /// "{}" when the save landed whole. When the copy is stamped later than the save, the copy keeps its own
    /// values, and the answer names the members not taken beside the copy as it stands.
    /// </summary>
    public async Task<JsonAnswer> SaveDataAsync(CloudSaveRequest request, CancellationToken cancellationToken)
    {
        if (!CloudSaveMembers.TryReadChanges(request.Root, out var changes, out var error))
        {
            refusals.LogInformation("saveData refused: {Reason}", error);
            return ApiResults.Malformed(error);
        }

        var held = await store.SaveCloudCopyAsync(request.Account, changes, time.GetUtcNow(), cancellationToken);

        // The level the copy now holds counts at once for which packs a player can be near.
        frontier.Raise(held.LevelNum);
        var kept = CloudSaveMembers.NotTaken(changes, held);
        if (kept.Count == 0)
        {
            return ApiResults.EmptyObject();
        }

        return ApiResults.Object(writer =>
        {
            writer.WriteStartArray(CloudSaveMembers.KEPT);
            foreach (var member in kept)
            {
                writer.WriteStringValue(member);
            }

            writer.WriteEndArray();
            CloudSaveMembers.Write(writer, held);
        });
    }
}
