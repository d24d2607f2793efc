using System.Text.Json;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.Net.Http.Headers;

namespace Tovalen.Server.Content;

/// <summary>
/// The catalogue, each pack's size and digest, and the pack itself (Content-Length, ETag = the digest, Range,
/// so a broken download goes on where it stopped). Keys the catalogue does not list are 404.
/// </summary>
internal sealed class LevelPackApi(LevelPackCatalogue catalogue, LevelPackStore store, ILogger<LevelPackApi> log)
{
    public const string ZIP = "application/zip";

    /// <summary>Under the content area's prefix.</summary>
    public static string CataloguePath => "/" + LevelPackCatalogue.FOLDER_NAME + "/" + LevelPackCatalogue.FILE_NAME;

    public static string PackPath => "/" + LevelPackCatalogue.FOLDER_NAME + "/packs/{file}";

    public FileContentHttpResult GetCatalogue() => TypedResults.Bytes(catalogue.Document, ApiResults.JSON);

    /// <summary>"KEY.json" is the size query, "KEY.zip" the pack.</summary>
    public async Task<Results<NotFound, StatusCodeHttpResult, FileContentHttpResult, PhysicalFileHttpResult>> GetPackAsync(HttpContext context, string file)
    {
        var isInfo = file.EndsWith(".json", StringComparison.Ordinal);
        var isZip = file.EndsWith(".zip", StringComparison.Ordinal);
        var key = isInfo || isZip ? file[..file.LastIndexOf('.')] : "";
        if (!catalogue.TryGetRange(key, out var range))
        {
            return TypedResults.NotFound();
        }

        PackFile pack;
        try
        {
            pack = await store.GetAsync(key, range);
        }
        // Generation runs in parallel, so a level that cannot be made arrives wrapped.
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or InvalidOperationException or AggregateException or Tovalen.LevelGen.Generation.LevelGenerationException)
        {
            log.LogError("Pack {Key} could not be made: {Reason}", key, e.Message);
            return TypedResults.StatusCode(StatusCodes.Status503ServiceUnavailable);
        }

        context.Response.Headers.CacheControl = "no-cache";
        if (isInfo)
        {
            return TypedResults.Bytes(JsonSerializer.SerializeToUtf8Bytes(new PackInfo(pack.Key, pack.Size, pack.Sha256)), ApiResults.JSON);
        }

        return TypedResults.PhysicalFile(pack.Path, ZIP, fileDownloadName: null, lastModified: null,
            entityTag: new EntityTagHeaderValue("\"" + pack.Sha256 + "\""), enableRangeProcessing: true);
    }
}
