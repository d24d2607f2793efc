/*
 * Sends a page already built as bytes: HtmlPage.Result encodes the HTML as UTF-8, and the
 * framework calls ExecuteAsync once an endpoint returns the object.
 */
using System.Reflection;
using Microsoft.AspNetCore.Http.Metadata;

namespace Tovalen.Server.Pages;

/// <summary>One of the server's generated pages: no scripts, nothing from elsewhere, never cached.</summary>
public sealed class HtmlAnswer : IResult, IStatusCodeHttpResult, IContentTypeHttpResult, IEndpointMetadataProvider
{
    private readonly byte[] body;

    internal HtmlAnswer(int statusCode, byte[] body)
    {
        StatusCode = statusCode;
        this.body = body;
    }

    public int StatusCode { get; }

    int? IStatusCodeHttpResult.StatusCode => StatusCode;

    public string ContentType => StaticPages.HTML;

    public Task ExecuteAsync(HttpContext httpContext)
    {
        var response = httpContext.Response;
        response.StatusCode = StatusCode;
        response.ContentType = StaticPages.HTML;
        // Counts bytes, not characters: an é in the page adds 2. Headers must be set before the
        // first body write, which sends them.
        response.ContentLength = body.Length;
        response.Headers.CacheControl = "no-store";
        // Inline styles are allowed because HtmlPage keeps its CSS in a style element, which
        // 'none' alone would block.
        response.Headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'";
        return response.Body.WriteAsync(body).AsTask();
    }

    public static void PopulateMetadata(MethodInfo method, EndpointBuilder builder)
        => builder.Metadata.Add(new ProducesResponseTypeMetadata(StatusCodes.Status200OK, typeof(void), ["text/html"]));
}
