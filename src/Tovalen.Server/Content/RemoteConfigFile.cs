/*
 * Serves either the built-in empty document or the file's bytes, and keeps nothing between
 * requests. ServeAsync checks the length before reading, passes the bytes through IsDocument and
 * sends them unchanged; each refusal is logged with its reason.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http.HttpResults;

namespace Tovalen.Server.Content;

/// <summary>
/// The remote-configuration document, read on each request from "remote-config.json" in the data folder so
/// the operator's edits show at once. With no file, every client keeps its defaults: {"parameters":{}}.
/// A file that is not {"parameters": {...}} is refused with 503, so clients keep the values they have.
/// </summary>
internal sealed class RemoteConfigFile(ServerSettings settings, ILogger<RemoteConfigFile> log)
{
    public const string FILE_NAME = "remote-config.json";
    /// <summary>
    /// A file of exactly 65536 bytes is still served; one byte more is refused.
    /// </summary>
    public const int MAX_BYTES = 64 * 1024;

    private static readonly byte[] NO_PARAMETERS = "{\"parameters\":{}}"u8.ToArray();

    public string FilePath => Path.Combine(settings.DataDir, FILE_NAME);

    public async Task<Results<FileContentHttpResult, StatusCodeHttpResult>> ServeAsync(HttpContext context)
    {
        var response = context.Response;
        // Set before any branch, so the 503 answers carry it too. Clients may store the answer but
        // must revalidate it before reuse.
        response.Headers.CacheControl = "no-cache";
        byte[] document;
        try
        {
            var info = new FileInfo(FilePath);
            if (!info.Exists)
            {
                document = NO_PARAMETERS;
            }
            else if (info.Length > MAX_BYTES)
            {
                log.LogWarning("{File} in the data folder is larger than {Max} bytes; not served.", FILE_NAME, MAX_BYTES);
                return TypedResults.StatusCode(StatusCodes.Status503ServiceUnavailable);
            }
            else
            {
                // A client that leaves cancels the read; that exception is not an IOException, so
                // it is not logged as an unreadable file.
                document = await File.ReadAllBytesAsync(info.FullName, context.RequestAborted);
            }
        }
        catch (IOException e)
        {
            log.LogWarning("{File} in the data folder could not be read: {Reason}", FILE_NAME, e.Message);
            return TypedResults.StatusCode(StatusCodes.Status503ServiceUnavailable);
        }

        if (!IsDocument(document, out var why))
        {
            log.LogWarning("{File} in the data folder is not served: {Reason}", FILE_NAME, why);
            return TypedResults.StatusCode(StatusCodes.Status503ServiceUnavailable);
        }

        return TypedResults.Bytes(document, ApiResults.JSON);
    }

    /// <summary>
    /// Checks only the outer shape: names and values inside "parameters" are not examined, and
    /// other root members pass through to clients. An empty file or nesting deeper than 8 raises
    /// JsonException and is refused as invalid JSON, while {"parameters":[]} parses but returns
    /// false.
    /// </summary>
    private static bool IsDocument(byte[] bytes, out string why)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 8 });
            // The root's kind is tested first because TryGetProperty throws
            // InvalidOperationException on an array or a number, which the catch below does not
            // handle.
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("parameters", out var parameters)
                && parameters.ValueKind == JsonValueKind.Object)
            {
                why = "";
                return true;
            }

            why = "it has no \"parameters\" object";
            return false;
        }
        catch (JsonException e)
        {
            why = "it is not valid JSON (" + e.Message + ")";
            return false;
        }
    }
}
