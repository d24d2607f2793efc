/*
 * Builds JSON answers fully in memory before anything is sent, so status and length are known when
 * the headers are set. Object and EmptyObject produce the bytes, the error helpers go through
 * Object, and the private result type writes them to the response when ASP.NET Core executes it.
 */
using System.Globalization;
using System.Text.Json;

namespace Tovalen.Server;

/// <summary>The API's answers: compact UTF-8 JSON, its member order as written.</summary>
internal static class ApiResults
{
    public const string JSON = "application/json; charset=utf-8";

    public static IResult EmptyObject() => new JsonBytes("{}"u8.ToArray(), StatusCodes.Status200OK);

    /// <summary>
    /// The callback writes members only; the enclosing braces are added here, so it must leave any
    /// object or array it opens closed.
    /// </summary>
    public static IResult Object(Action<Utf8JsonWriter> writeMembers, int status = StatusCodes.Status200OK)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it into the buffer, so this block must end before ToArray.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writeMembers(writer);
            writer.WriteEndObject();
        }

        return new JsonBytes(buffer.ToArray(), status);
    }

    public static IResult Error(int status, string message) => Object(w => w.WriteString("error", message), status);

    public static IResult TooLarge(int maxBytes)
        => Error(StatusCodes.Status413PayloadTooLarge, $"The body is larger than {maxBytes.ToString(CultureInfo.InvariantCulture)} bytes.");

    public static IResult Malformed(string why) => Error(StatusCodes.Status400BadRequest, why);

    private sealed class JsonBytes(byte[] body, int status) : IResult
    {
        public Task ExecuteAsync(HttpContext httpContext)
        {
            var response = httpContext.Response;
            response.StatusCode = status;
            response.ContentType = JSON;
            response.ContentLength = body.Length;
            response.Headers.CacheControl = "no-store";
            return response.Body.WriteAsync(body).AsTask();
        }
    }
}
