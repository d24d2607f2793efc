using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Assets;

/// <summary>Passes loads to another store at once, or, while held, keeps them waiting until released.</summary>
internal sealed class HeldAssetStore : IAssetStore
{
    private readonly IAssetStore inner;
    private TaskCompletionSource? gate;

    public HeldAssetStore(IAssetStore inner) => this.inner = inner;

    public void Hold() => gate ??= new TaskCompletionSource();

    /// <summary>Lets the waiting loads go on; they finish as the frames that follow run their continuations.</summary>
    public void Release()
    {
        gate?.SetResult();
        gate = null;
    }

    public async Task<IAssetHandle> LoadAsync(string key)
    {
        if (gate is { } waiting)
        {
            await waiting.Task;
        }

        return await inner.LoadAsync(key);
    }

    public bool ClearCache() => inner.ClearCache();
}
