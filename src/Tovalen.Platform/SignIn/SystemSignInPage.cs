using Tovalen.Game.Host;

namespace Tovalen.Platform.SignIn;

/// <summary>The desktop's way: the provider's page opens in the system browser.</summary>
public sealed class SystemSignInPage(IUrlOpener urls) : ISignInPage
{
    public async Task<bool> OpenAsync(Uri startUrl, CancellationToken cancellationToken)
    {
        // The opener's exit code tells a missing browser apart from a started one.
        if (!await urls.OpenAndConfirmAsync(startUrl.AbsoluteUri).ConfigureAwait(false))
        {
            throw new SignInPageNotOpenedException();
        }

        return true;
    }
}
