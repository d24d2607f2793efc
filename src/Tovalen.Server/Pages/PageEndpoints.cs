using Tovalen.Server.CloudSave;
using Tovalen.Server.Security;

namespace Tovalen.Server.Pages;

/// <summary>The pages the game opens in the browser: the terms and the data-request page, with the signed link to it.</summary>
internal static class PageEndpoints
{
    public static RouteGroupBuilder MapPages(this IEndpointRouteBuilder app)
    {
        var group = app.MapGroup("").WithTags("pages");
        group.MapGet("/terms/license.html", () => StaticPages.Serve("license.html"));
        group.MapGet("/terms/privacy.html", () => StaticPages.Serve("privacy.html"));
        group.MapGet(DataRequestPage.PATH, (HttpContext context, DataRequestPage page) => page.Show(context));
        group.MapPost(DataRequestPage.PATH, (HttpContext context, DataRequestPage page) => page.SubmitAsync(context));

        // The game's ask for a signed link to the page: proven like a cloud save, for the account it proves.
        group.MapPost(DataRequestPage.LINK_PATH, (CloudSaveRequest request, DataRequestPage page) => page.IssueLink(request))
            .RequireAuthorization(CloudSaveAuthentication.POLICY)
            .AddEndpointFilter<AccountProofFilter>();
        return group;
    }
}
