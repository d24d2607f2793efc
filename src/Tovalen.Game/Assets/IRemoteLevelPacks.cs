namespace Tovalen.Game.Assets;

/// <summary>
/// Where levels beyond the packaged ones come from: the level-pack catalogue and the packs themselves.
/// <see cref="AssetsManager"/> keeps the flags and the run's list of cached packs around these calls.
/// </summary>
internal interface IRemoteLevelPacks
{
    /// <summary>Fetches the catalogue and stores its pack keys and highest level; false when it could not (the caller tells the player).</summary>
    Task<bool> DownloadCustomMetaAsync();

    /// <summary>Brings the pack into the download cache; false after telling the player why it could not.</summary>
    Task<bool> DownloadPackAsync(string packKey);

    /// <summary>Progress of the running or last pack download, 0 to 1, or -1 when none can be measured.</summary>
    float GetDownloadPercentage();
}
