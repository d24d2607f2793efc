using System.Net;

namespace Tovalen.Game.Tests.Online;

/// <summary>
/// Sits in front of the real handler: records each request's method, address, headers and body, and can
/// answer in the server's place (a status, or never) to show faults.
/// </summary>
internal sealed class RecordingHandler(HttpMessageHandler? inner = null) : DelegatingHandler(inner ?? new SocketsHttpHandler())
{
    private readonly List<SentRequest> sent = [];

    /// <summary>Answer every request with this status instead of passing it on.</summary>
    public HttpStatusCode? AnswerWith { get; set; }

    /// <summary>Answer a request whose path is this with this body (status 200) instead of passing it on.</summary>
    public (string Path, string Body)? AnswerBody { get; set; }

    /// <summary>Hold every request until it is cancelled, as a server that never answers.</summary>
    public bool Hang { get; set; }

    public IReadOnlyList<SentRequest> SentTo(string path) => Sent.Where(r => r.Address.AbsolutePath == path).ToArray();

    public IReadOnlyList<SentRequest> Sent
    {
        get
        {
            lock (sent)
            {
                return sent.ToArray();
            }
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content == null ? null : await request.Content.ReadAsStringAsync(cancellationToken);
        var headers = request.Headers.Concat(request.Content?.Headers ?? Enumerable.Empty<KeyValuePair<string, IEnumerable<string>>>())
            .ToDictionary(h => h.Key, h => string.Join(",", h.Value), StringComparer.OrdinalIgnoreCase);
        lock (sent)
        {
            sent.Add(new SentRequest(request.Method.Method, request.RequestUri!, headers, body));
        }

        if (Hang)
        {
            await Task.Delay(Timeout.Infinite, cancellationToken);
        }

        if (AnswerBody is { } canned && request.RequestUri!.AbsolutePath == canned.Path)
        {
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(canned.Body) };
        }

        if (AnswerWith is { } status)
        {
            return new HttpResponseMessage(status) { Content = new StringContent("{\"error\":\"injected\"}") };
        }

        return await base.SendAsync(request, cancellationToken);
    }
}

internal sealed record SentRequest(string Method, Uri Address, IReadOnlyDictionary<string, string> Headers, string? Body);
