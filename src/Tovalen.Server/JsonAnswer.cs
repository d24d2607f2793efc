using System.Reflection;
using Microsoft.AspNetCore.Http.Metadata;

namespace Tovalen.Server;

/// <summary>
/// An answer of the API: compact UTF-8 JSON bytes written as they are (member order included), never cached.
/// The bytes are made before the answer is returned, so what the endpoint says is what goes out.
/// </summary>
public sealed class JsonAnswer : IResult, IStatusCodeHttpResult, IContentTypeHttpResult, IEndpointMetadataProvider
{
    public const string JSON = "application/json; charset=utf-8";

    private readonly byte[] body;

    internal JsonAnswer(byte[] body, int statusCode)
    {
        this.body = body;
        StatusCode = statusCode;
    }

    public int StatusCode { get; }

    int? IStatusCodeHttpResult.StatusCode => StatusCode;

    public string ContentType => JSON;

    public Task ExecuteAsync(HttpContext httpContext)
    {
        var response = httpContext.Response;
        response.StatusCode = StatusCode;
        response.ContentType = JSON;
        response.ContentLength = body.Length;
        response.Headers.CacheControl = "no-store";
        return response.Body.WriteAsync(body).AsTask();
    }

    public static void PopulateMetadata(MethodInfo method, EndpointBuilder builder)
        => builder.Metadata.Add(new ProducesResponseTypeMetadata(StatusCodes.Status200OK, typeof(void), ["application/json"]));
}
