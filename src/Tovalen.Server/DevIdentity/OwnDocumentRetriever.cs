using Microsoft.IdentityModel.Protocols;

namespace Tovalen.Server.DevIdentity;

/// <summary>
/// Hands the token check the development provider's documents without a trip through the network: the node
/// may not be able to reach its own public address (a balancer in front, a port chosen at start), and every
/// node reads the same keys from the store. The check itself is the one any outside issuer gets.
/// </summary>
internal sealed class OwnDocumentRetriever(DevIdentityDocuments documents) : IDocumentRetriever
{
    public async Task<string> GetDocumentAsync(string address, CancellationToken cancel)
    {
        if (address == documents.JwksAddress)
        {
            // Asked for the keys: a token may name a key another node made a moment ago.
            return await documents.JwksAsync(reload: true, cancel);
        }

        foreach (var provider in DevIdentityProvider.PROVIDERS.Keys)
        {
            if (address == documents.DiscoveryAddressOf(provider))
            {
                return documents.Discovery(provider);
            }
        }

        throw new IOException("The development identity provider publishes no such document.");
    }
}
