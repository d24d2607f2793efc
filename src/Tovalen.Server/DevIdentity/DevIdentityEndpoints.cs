namespace Tovalen.Server.DevIdentity;

/// <summary>The development identity provider's area under "/identity": mapped only while it is turned on.</summary>
internal static class DevIdentityEndpoints
{
    public static RouteGroupBuilder MapDevIdentity(this IEndpointRouteBuilder app)
    {
        var group = app.MapGroup(DevIdentityProvider.PREFIX).WithTags("development identity");
        group.MapGet(DevIdentityProvider.AUTHORIZE_PATH, (HttpContext context, string provider, DevIdentityProvider idp) => idp.ShowSignIn(context, provider));
        group.MapPost(DevIdentityProvider.AUTHORIZE_PATH, (HttpContext context, string provider, DevIdentityProvider idp) => idp.SubmitSignInAsync(context, provider));
        group.MapPost(DevIdentityProvider.TOKEN_PATH, (HttpContext context, DevIdentityProvider idp) => idp.RedeemAsync(context));
        group.MapGet(DevIdentityProvider.DISCOVERY_PATH, (string provider, DevIdentityProvider idp) => idp.Discovery(provider));
        group.MapGet(DevIdentityDocuments.JWKS_PATH, (DevIdentityProvider idp, CancellationToken cancellationToken) => idp.JwksAsync(cancellationToken));
        return group;
    }
}
