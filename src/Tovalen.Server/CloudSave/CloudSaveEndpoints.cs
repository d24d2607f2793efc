/*
 * Maps the two cloud-save POST routes onto CloudSaveApi through one group, so both carry the same
 * authorization policy and account filter.
 */
using Tovalen.Server.Security;

namespace Tovalen.Server.CloudSave;

/// <summary>The cloud-save area: both endpoints ask for the credential and a token proving the body's account.</summary>
internal static class CloudSaveEndpoints
{
    public const string GET_DATA_PATH = "/getData";
    public const string SAVE_DATA_PATH = "/saveData";

    public static RouteGroupBuilder MapCloudSave(this IEndpointRouteBuilder app)
    {
        var group = app.MapGroup("")
            .WithTags("cloud save")
            .RequireAuthorization(CloudSaveAuthentication.POLICY)
            .AddEndpointFilter<AccountProofFilter>();
        // Binding yields a CloudSaveRequest even for an unreadable body, with Account and Root
        // left at default; AccountProofFilter returns its Refusal first, so the handler sees only
        // readable requests.
        group.MapPost(GET_DATA_PATH, (CloudSaveRequest request, CloudSaveApi api, CancellationToken cancellationToken) => api.GetDataAsync(request, cancellationToken));
        group.MapPost(SAVE_DATA_PATH, (CloudSaveRequest request, CloudSaveApi api, CancellationToken cancellationToken) => api.SaveDataAsync(request, cancellationToken));
        return group;
    }
}
