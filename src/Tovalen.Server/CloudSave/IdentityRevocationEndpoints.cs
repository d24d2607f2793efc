using Tovalen.Server.Security;

namespace Tovalen.Server.CloudSave;

/// <summary>The sign-out's revocation, beside the cloud save and behind the same credential and token check.</summary>
internal static class IdentityRevocationEndpoints
{
    public static RouteHandlerBuilder MapIdentityRevocation(this IEndpointRouteBuilder app)
        => app.MapPost(IdentityRevocationApi.PATH, (HttpContext context, IdentityRevocationApi api, CancellationToken cancellationToken) => api.RevokeAsync(context, cancellationToken))
            .WithTags("cloud save")
            .RequireAuthorization(CloudSaveAuthentication.POLICY);
}
