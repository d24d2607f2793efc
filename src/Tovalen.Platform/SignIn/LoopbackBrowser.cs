/*
 * Receives the redirect that ends a browser sign-in, by running a one-purpose HTTP responder on
 * the loopback interface. The constructor binds the port, so the redirect address is known before
 * the login request is built. InvokeAsync then starts waiting for the redirect, has the page
 * shown, and turns the outcome into a BrowserResult: the redirect's address, a cancel or an error
 * message. Connections are handled one at a time, and one timeout covers both showing the page and
 * waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Duende.IdentityModel.OidcClient.Browser;

namespace Tovalen.Platform.SignIn;

/// <summary>
/// The native-app way of receiving a sign-in's answer: a listener on a free port of 127.0.0.1 that takes the
/// one request the provider's redirect sends, while the page itself shows wherever <see cref="ISignInPage"/>
/// puts it. Other requests to the port (a browser's icon fetch) get 404 and the wait goes on.
/// </summary>
public sealed class LoopbackBrowser : IBrowser, IDisposable
{
    public const string REDIRECT_PATH = "/signed-in";
    public const int MAX_REQUEST_BYTES = 16 * 1024;

    private const string DONE_PAGE = "<!doctype html><meta charset=\"utf-8\"><title>Tovalen</title><p>You are signed in. You can close this window and go back to the game.</p>";

    private readonly TcpListener listener;
    private readonly ISignInPage page;

    public LoopbackBrowser(ISignInPage page)
    {
        this.page = page;
        // Port 0 lets the system pick a free port, and the real number can be read from
        // LocalEndpoint only after Start.
        listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        RedirectUri = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{REDIRECT_PATH}";
    }

    public string RedirectUri { get; }

    /// <summary>The sign-in page could not be shown: no browser started for it.</summary>
    public bool IsPageNotOpened { get; private set; }

    public async Task<BrowserResult> InvokeAsync(BrowserOptions options, CancellationToken cancellationToken = default)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        timeout.CancelAfter(options.Timeout);
        // Started before the page opens and awaited after it: TesterSignInPage follows the
        // redirect inside OpenAsync, so its request would get no answer if accepting began only
        // once OpenAsync returned.
        var answer = WaitForRedirectAsync(timeout.Token);
        try
        {
            if (!await page.OpenAsync(new Uri(options.StartUrl), timeout.Token).ConfigureAwait(false))
            {
                // Disposing the source does not cancel its token, so the pending accept is ended
                // explicitly.
                await timeout.CancelAsync().ConfigureAwait(false);
                return new BrowserResult { ResultType = BrowserResultType.UserCancel };
            }

            var response = await answer.ConfigureAwait(false);
            return new BrowserResult { ResultType = BrowserResultType.Success, Response = response };
        }
        catch (SignInPageNotOpenedException e)
        {
            // OidcSignIn reads this flag before the login result, which carries the failure only
            // as text.
            IsPageNotOpened = true;
            return new BrowserResult { ResultType = BrowserResultType.HttpError, Error = e.Message };
        }
        catch (OperationCanceledException)
        {
            // No answer in time counts as the player having closed the page.
            return new BrowserResult { ResultType = BrowserResultType.UserCancel };
        }
        catch (Exception e) when (e is HttpRequestException or SocketException or IOException or InvalidOperationException)
        {
            return new BrowserResult { ResultType = BrowserResultType.HttpError, Error = e.Message };
        }
    }

    private async Task<string> WaitForRedirectAsync(CancellationToken cancellationToken)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(cancellationToken).ConfigureAwait(false);
            var stream = client.GetStream();
            var target = await ReadRequestTargetAsync(stream, cancellationToken).ConfigureAwait(false);
            // The "?" is part of the match: "/signed-in?code=x" ends the wait, while a bare
            // "/signed-in" gets 404.
            if (target != null && target.StartsWith(REDIRECT_PATH + "?", StringComparison.Ordinal))
            {
                // The reply must go out before the return, which disposes the client and closes
                // the connection.
                await RespondAsync(stream, "200 OK", DONE_PAGE, cancellationToken).ConfigureAwait(false);
                return "http://127.0.0.1" + target;
            }

            await RespondAsync(stream, "404 Not Found", "", cancellationToken).ConfigureAwait(false);
        }
    }

    // The request line's target of a GET, read up to the end of the headers; null for anything else.
    private static async Task<string?> ReadRequestTargetAsync(NetworkStream stream, CancellationToken cancellationToken)
    {
        var buffer = new byte[MAX_REQUEST_BYTES];
        var length = 0;
        while (length < buffer.Length)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(length), cancellationToken).ConfigureAwait(false);
            if (read == 0)
            {
                break;
            }

            length += read;
            // Searches from the start of the buffer after each read, because the blank line that
            // ends the headers may arrive split across two reads.
            if (Encoding.ASCII.GetString(buffer, 0, length).Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                break;
            }
        }

        var head = Encoding.ASCII.GetString(buffer, 0, length);
        // "GET /signed-in?code=x HTTP/1.1" gives three parts, the middle one being the target; a
        // connection closed without data gives one empty part, hence null and a 404.
        var line = head.Split("\r\n", 2)[0].Split(' ');
        return line.Length == 3 && line[0] == "GET" && line[1].StartsWith('/') ? line[1] : null;
    }

    private static async Task RespondAsync(NetworkStream stream, string status, string html, CancellationToken cancellationToken)
    {
        var body = Encoding.UTF8.GetBytes(html);
        // Content-Length counts the encoded bytes, not characters; the empty 404 body gives 0.
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Type: text/html; charset=utf-8\r\nContent-Length: {body.Length}\r\nConnection: close\r\nCache-Control: no-store\r\n\r\n");
        await stream.WriteAsync(head, cancellationToken).ConfigureAwait(false);
        await stream.WriteAsync(body, cancellationToken).ConfigureAwait(false);
    }

    public void Dispose() => listener.Stop();
}
