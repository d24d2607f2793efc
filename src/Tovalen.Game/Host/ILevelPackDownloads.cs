namespace Tovalen.Game.Host;

/// <summary>
/// The asset system's side for downloaded level packs, known by pack key ("301-400"): its download cache,
/// where a pack's files then load through <see cref="IAssetStore"/> under "RemoteLevels_KEY". Operations never
/// fault; each completes with its answer. One download runs at a time.
/// </summary>
public interface ILevelPackDownloads
{
    /// <summary>Whether the key names a pack the content server can have (a key with resource locations).</summary>
    bool CheckIfKnownKey(string packKey);

    /// <summary>Bytes still to download for the pack: 0 when a complete, verified copy is in the cache; −1 when the size could not be learnt.</summary>
    Task<long> GetDownloadSizeAsync(string packKey);

    /// <summary>Downloads, checks and unpacks the pack into the cache; how it ended.</summary>
    Task<PackDownloadResult> DownloadAsync(string packKey);

    /// <summary>The running or last failed download's fraction of its bytes, 0 to 1; −1 when none is running or the last one succeeded.</summary>
    float GetDownloadPercentage();
}
