/*
 * Builds the JSON answers the endpoints return: Object writes the body, Error wraps Object, and
 * TooLarge and Malformed wrap Error, so those three share the shape {"error": message}.
 */
using System.Globalization;
using System.Text.Json;

namespace Tovalen.Server;

/// <summary>The API's answers: compact UTF-8 JSON, its member order as written.</summary>
internal static class ApiResults
{
    public const string JSON = JsonAnswer.JSON;

    public static JsonAnswer EmptyObject() => new("{}"u8.ToArray(), StatusCodes.Status200OK);

    public static JsonAnswer Object(Action<Utf8JsonWriter> writeMembers, int status = StatusCodes.Status200OK)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes its buffered JSON into the stream, so this block must end
        // before ToArray copies the bytes, or the answer would come out empty or cut short.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writeMembers(writer);
            writer.WriteEndObject();
        }

        return new JsonAnswer(buffer.ToArray(), status);
    }

    public static JsonAnswer Error(int status, string message) => Object(w => w.WriteString("error", message), status);

    public static JsonAnswer TooLarge(int maxBytes)
        => Error(StatusCodes.Status413PayloadTooLarge, $"The body is larger than {maxBytes.ToString(CultureInfo.InvariantCulture)} bytes.");

    public static JsonAnswer Malformed(string why) => Error(StatusCodes.Status400BadRequest, why);
}
