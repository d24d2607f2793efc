using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Assets;

/// <summary>Passes requests to another store, except that keys ending in one suffix fault instead of completing.</summary>
internal sealed class FaultingAssetStore : IAssetStore
{
    private readonly IAssetStore inner;
    private readonly string faultingSuffix;

    public FaultingAssetStore(IAssetStore inner, string faultingSuffix)
    {
        this.inner = inner;
        this.faultingSuffix = faultingSuffix;
    }

    public Task<IAssetHandle> LoadAsync(string key) => key.EndsWith(faultingSuffix, StringComparison.Ordinal)
        ? Task.FromException<IAssetHandle>(new IOException("the store broke on " + key))
        : inner.LoadAsync(key);

    public bool ClearCache() => inner.ClearCache();
}
