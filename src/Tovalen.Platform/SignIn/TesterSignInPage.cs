using System.Net;
using System.Text.RegularExpressions;

namespace Tovalen.Platform.SignIn;

/// <summary>
/// A tester at the development identity provider's page, for the headless host: reads the page, types the
/// e-mail address into its form, submits it, and follows the provider's redirect to the game's loopback
/// listener, as a browser would. Without an address the tester closes the page: the sign-in is cancelled.
/// With <paramref name="hasBrowser"/> false the tester stands for a computer where no browser starts.
/// </summary>
public sealed partial class TesterSignInPage(Func<string?> email, Func<bool>? hasBrowser = null) : ISignInPage
{
    public async Task<bool> OpenAsync(Uri startUrl, CancellationToken cancellationToken)
    {
        if (hasBrowser?.Invoke() == false)
        {
            throw new SignInPageNotOpenedException();
        }

        var address = email();
        if (address == null)
        {
            return false;
        }

        // A browser of its own: it follows the provider's redirect itself, to see where it goes.
        using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        var page = await http.GetStringAsync(startUrl, cancellationToken).ConfigureAwait(false);
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (Match hidden in HiddenInput().Matches(page))
        {
            fields[WebUtility.HtmlDecode(hidden.Groups["name"].Value)] = WebUtility.HtmlDecode(hidden.Groups["value"].Value);
        }

        fields["email"] = address;
        var action = FormAction().Match(page);
        var target = new Uri(startUrl, action.Success ? WebUtility.HtmlDecode(action.Groups["action"].Value) : startUrl.AbsolutePath);
        using var submitted = await http.PostAsync(target, new FormUrlEncodedContent(fields), cancellationToken).ConfigureAwait(false);
        if (submitted.StatusCode is not (HttpStatusCode.Redirect or HttpStatusCode.Found or HttpStatusCode.SeeOther) || submitted.Headers.Location == null)
        {
            throw new HttpRequestException($"The sign-in page answered {(int)submitted.StatusCode} instead of sending the browser back.");
        }

        using var _ = await http.GetAsync(new Uri(target, submitted.Headers.Location), cancellationToken).ConfigureAwait(false);
        return true;
    }

    [GeneratedRegex("<input type=\"hidden\" name=\"(?<name>[^\"]*)\" value=\"(?<value>[^\"]*)\">")]
    private static partial Regex HiddenInput();

    [GeneratedRegex("<form method=\"post\" action=\"(?<action>[^\"]*)\">")]
    private static partial Regex FormAction();
}
