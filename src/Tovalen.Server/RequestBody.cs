using System.Text.Json;

namespace Tovalen.Server;

/// <summary>Reading a request's body within the size cap, and its JSON within a small depth.</summary>
internal static class RequestBody
{
    public const int MAX_JSON_DEPTH = 8;

    private static readonly JsonDocumentOptions JSON_OPTIONS = new()
    {
        MaxDepth = MAX_JSON_DEPTH,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// How much of a body over the cap is still read and thrown away before answering 413. A client still
    /// sending when the server closes would see a reset instead of the answer; past this, it does.
    /// </summary>
    public const int MAX_DRAINED_BYTES = 1024 * 1024;

    /// <summary>The body, or null when it is longer than <paramref name="maxBytes"/>.</summary>
    public static async Task<byte[]?> ReadAsync(HttpRequest request, int maxBytes, CancellationToken cancellationToken)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[4096];
        var tooLarge = request.ContentLength > maxBytes;
        try
        {
            int read;
            while ((read = await request.Body.ReadAsync(chunk, cancellationToken)) > 0)
            {
                tooLarge |= buffer.Length + read > maxBytes;
                if (!tooLarge)
                {
                    buffer.Write(chunk, 0, read);
                }
            }
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return null;
        }

        return tooLarge ? null : buffer.ToArray();
    }

    /// <summary>The body's JSON object, or null when the bytes are not one.</summary>
    public static JsonDocument? ParseObject(byte[] body)
    {
        try
        {
            var document = JsonDocument.Parse(body, JSON_OPTIONS);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                return document;
            }

            document.Dispose();
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
