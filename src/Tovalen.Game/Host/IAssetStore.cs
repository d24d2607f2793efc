namespace Tovalen.Game.Host;

/// <summary>
/// The asset system: raw file assets looked up by key, for example
/// "Assets/_Main/AddressableAssets/LocalLevels/12/1.bytes". Loads never fault: each completes with a handle
/// that says whether the request succeeded. Every handle is released once its contents are no longer needed.
/// </summary>
public interface IAssetStore
{
    /// <summary>Loads the asset under the key; may complete on another thread, the caller's await resumes where it began.</summary>
    Task<IAssetHandle> LoadAsync(string key);

    /// <summary>Empties the store's download cache; true when nothing downloaded is left in it.</summary>
    bool ClearCache();
}
