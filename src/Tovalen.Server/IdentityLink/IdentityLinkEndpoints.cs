namespace Tovalen.Server.IdentityLink;

/// <summary>The identity-link area: its own proof, a hash of a shared prefix and the exact body, checked inside.</summary>
internal static class IdentityLinkEndpoints
{
    public const string ADD_EMAIL_PATH = "/addEmail";

    public static RouteGroupBuilder MapIdentityLink(this IEndpointRouteBuilder app)
    {
        var group = app.MapGroup("/emailAPI").WithTags("identity link");
        group.MapPost(ADD_EMAIL_PATH, (HttpContext context, IdentityLinkApi api) => api.AddEmailAsync(context));
        return group;
    }
}
