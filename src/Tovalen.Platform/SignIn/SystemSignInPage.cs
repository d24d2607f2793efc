using Tovalen.Game.Host;

namespace Tovalen.Platform.SignIn;

/// <summary>The desktop's way: the provider's page opens in the system browser.</summary>
public sealed class SystemSignInPage(IUrlOpener urls) : ISignInPage
{
    public Task<bool> OpenAsync(Uri startUrl, CancellationToken cancellationToken)
    {
        if (!urls.Open(startUrl.AbsoluteUri))
        {
            throw new InvalidOperationException("The system browser could not be opened for the sign-in.");
        }

        return Task.FromResult(true);
    }
}
