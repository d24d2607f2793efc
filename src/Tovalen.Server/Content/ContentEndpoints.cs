namespace Tovalen.Server.Content;

/// <summary>The content area under "/content": the remote configuration, the pack catalogue and the packs. Open to all.</summary>
internal static class ContentEndpoints
{
    public const string PREFIX = "/content";

    public static RouteGroupBuilder MapContent(this IEndpointRouteBuilder app)
    {
        var group = app.MapGroup(PREFIX).WithTags("content");
        group.MapGet("/" + RemoteConfigFile.FILE_NAME, (HttpContext context, RemoteConfigFile file) => file.ServeAsync(context));
        group.MapGet(LevelPackApi.CataloguePath, (LevelPackApi api) => api.GetCatalogue());
        group.MapGet(LevelPackApi.PackPath, (HttpContext context, string file, LevelPackApi api) => api.GetPackAsync(context, file));
        return group;
    }
}
