namespace Tovalen.Platform.SignIn;

/// <summary>
/// Where the provider's sign-in page is shown: the system browser on a desktop; a scripted tester in the
/// headless host. The page ends by sending the browser to the loopback redirect.
/// </summary>
public interface ISignInPage
{
    /// <summary>
    /// Shows the page at this address; true once it is handed over (the redirect arrives separately), false
    /// when the page was closed without a sign-in.
    /// </summary>
    Task<bool> OpenAsync(Uri startUrl, CancellationToken cancellationToken);
}
