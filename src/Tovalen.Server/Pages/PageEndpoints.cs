namespace Tovalen.Server.Pages;

/// <summary>The pages the game opens in the browser: the terms and the data-request page.</summary>
internal static class PageEndpoints
{
    public static RouteGroupBuilder MapPages(this IEndpointRouteBuilder app)
    {
        var group = app.MapGroup("").WithTags("pages");
        group.MapGet("/terms/license.html", () => StaticPages.Serve("license.html"));
        group.MapGet("/terms/privacy.html", () => StaticPages.Serve("privacy.html"));
        group.MapGet(DataRequestPage.PATH, (HttpContext context, DataRequestPage page) => page.Show(context));
        group.MapPost(DataRequestPage.PATH, (HttpContext context, DataRequestPage page) => page.SubmitAsync(context));
        return group;
    }
}
