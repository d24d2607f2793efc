using System.Text;
using System.Text.Encodings.Web;

namespace Tovalen.Server.Pages;

/// <summary>The frame of the server's generated pages: plain, readable, no scripts.</summary>
internal static class HtmlPage
{
    /// <summary>A page with the title as its heading; <paramref name="body"/> is HTML, already encoded.</summary>
    public static HtmlAnswer Result(int status, string title, string body)
    {
        var heading = HtmlEncoder.Default.Encode(title);
        var html = $$"""
            <!DOCTYPE html>
            <html lang="en">
            <head>
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Tovalen: {{heading}}</title>
            <style>
            body { font-family: sans-serif; line-height: 1.5; max-width: 40em; margin: 0 auto; padding: 1em; color: #222; }
            .error { color: #a00; font-weight: bold; }
            input[type=email], textarea { width: 100%; box-sizing: border-box; }
            </style>
            </head>
            <body>
            <h1>{{heading}}</h1>
            {{body}}
            </body>
            </html>
            """;
        return new HtmlAnswer(status, Encoding.UTF8.GetBytes(html));
    }
}
