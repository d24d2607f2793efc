using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Assets;

/// <summary>Passes requests to another store and keeps every key asked for and every handle given out.</summary>
internal sealed class RecordingAssetStore : IAssetStore
{
    private readonly IAssetStore inner;

    public RecordingAssetStore(IAssetStore inner) => this.inner = inner;

    public List<string> Keys { get; } = new();

    public List<IAssetHandle> Handles { get; } = new();

    public async Task<IAssetHandle> LoadAsync(string key)
    {
        Keys.Add(key);
        var handle = await inner.LoadAsync(key);
        Handles.Add(handle);
        return handle;
    }

    public bool ClearCache() => inner.ClearCache();
}
