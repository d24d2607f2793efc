using System.Text.Json;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.Net.Http.Headers;

namespace Tovalen.Server.Content;

/// <summary>
/// The catalogue, each pack's size and digest, and the pack itself (Content-Length, ETag = the digest, Range,
/// so a broken download goes on where it stopped). Keys the catalogue does not list are 404; a pack not on disk is
/// made only when <see cref="PackAdmission"/> allows it for this request (403 or 429 otherwise).
/// </summary>
internal sealed class LevelPackApi(LevelPackCatalogue catalogue, LevelPackStore store, PackAdmission admission, ILogger<LevelPackApi> log)
{
    public const string ZIP = "application/zip";

    /// <summary>Under the content area's prefix.</summary>
    public static string CataloguePath => "/" + LevelPackCatalogue.FOLDER_NAME + "/" + LevelPackCatalogue.FILE_NAME;

    public static string PackPath => "/" + LevelPackCatalogue.FOLDER_NAME + "/packs/{file}";

    public FileContentHttpResult GetCatalogue() => TypedResults.Bytes(catalogue.Document, ApiResults.JSON);

    /// <summary>"KEY.json" is the size query, "KEY.zip" the pack.</summary>
    public async Task<Results<NotFound, StatusCodeHttpResult, FileContentHttpResult, PhysicalFileHttpResult, JsonAnswer, EmptyHttpResult>> GetPackAsync(HttpContext context, string file)
    {
        var isInfo = file.EndsWith(".json", StringComparison.Ordinal);
        var isZip = file.EndsWith(".zip", StringComparison.Ordinal);
        var key = isInfo || isZip ? file[..file.LastIndexOf('.')] : "";
        if (!catalogue.TryGetRange(key, out var range))
        {
            return TypedResults.NotFound();
        }

        PackFile? pack;
        try
        {
            pack = await store.GetAsync(key, range, mayMake: false, context.RequestAborted);
            if (pack == null)
            {
                if (await admission.DecideAsync(context, key, context.RequestAborted) is { } refusal)
                {
                    if (refusal.RetryAfter is { } wait)
                    {
                        context.Response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);
                    }

                    return ApiResults.Error(refusal.Status, refusal.Message);
                }

                pack = await store.GetAsync(key, range, mayMake: true, context.RequestAborted)
                    ?? throw new IOException("pack " + key + " could not be made");
            }
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The client left; nobody reads an answer.
            return TypedResults.Empty;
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
