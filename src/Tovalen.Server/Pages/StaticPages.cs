/*
 * Serves HTML embedded in the assembly, keeping each page's bytes in memory after its first load.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http.HttpResults;

namespace Tovalen.Server.Pages;

/// <summary>Our own HTML pages, built into the server so they need no files beside it.</summary>
internal static class StaticPages
{
    public const string HTML = "text/html; charset=utf-8";

    private static readonly ConcurrentDictionary<string, byte[]> CACHE = new(StringComparer.Ordinal);

    public static FileContentHttpResult Serve(string fileName)
    {
        // Simultaneous first requests may both run Load, but only one array is kept; a throw
        // caches nothing.
        var page = CACHE.GetOrAdd(fileName, Load);
        return TypedResults.Bytes(page, HTML);
    }

    private static byte[] Load(string fileName)
    {
        // For "license.html" the resource is "Tovalen.Server.Pages.license.html", and case must
        // match.
        using var stream = typeof(StaticPages).Assembly.GetManifestResourceStream("Tovalen.Server.Pages." + fileName)
            ?? throw new InvalidOperationException($"The page {fileName} is not built into the server.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
