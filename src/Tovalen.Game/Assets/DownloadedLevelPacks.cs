using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Services;

namespace Tovalen.Game.Assets;

/// <summary>
/// Levels beyond the packaged ones from the content server: the catalogue read into the player record, and
/// packs brought into the asset system's download cache, each failure told with its alert.
/// </summary>
internal sealed class DownloadedLevelPacks : IRemoteLevelPacks
{
    private readonly Func<Task<string>> getAddressablesCustomMeta;
    private readonly ILevelPackDownloads downloads;
    private readonly DataManager dataManager;
    private readonly IAlerts alertsManager;

    /// <param name="getAddressablesCustomMeta">The catalogue request: its text, or "" when there was no usable answer.</param>
    public DownloadedLevelPacks(Func<Task<string>> getAddressablesCustomMeta, ILevelPackDownloads downloads, DataManager dataManager, IAlerts alertsManager)
    {
        this.getAddressablesCustomMeta = getAddressablesCustomMeta;
        this.downloads = downloads;
        this.dataManager = dataManager;
        this.alertsManager = alertsManager;
    }

    public async Task<bool> DownloadCustomMetaAsync()
    {
        var text = await getAddressablesCustomMeta();
        if (text.Length == 0)
        {
            return false;
        }

        var isRead = CustomMeta.TryRead(text, out var keys, out var maxLevelNum);
        if (keys is { Length: > 0 })
        {
            dataManager.SetRemoteLevelKeysArray(keys);
        }

        // A catalogue read only in part stays in memory for this run and is not saved.
        if (!isRead)
        {
            return false;
        }

        dataManager.SetMaxRemoteLevelNum(maxLevelNum);
        dataManager.SaveLocalData();
        return true;
    }

    public async Task<bool> DownloadPackAsync(string packKey)
    {
        if (!downloads.CheckIfKnownKey(packKey))
        {
            alertsManager.ShowAlert(LevelAssetTexts.ERROR_TITLE, LevelAssetTexts.InvalidPackKeyMessage(packKey), null);
            return false;
        }

        var size = await downloads.GetDownloadSizeAsync(packKey);
        if (size < 0)
        {
            alertsManager.ShowAlert(LevelAssetTexts.ERROR_TITLE, LevelAssetTexts.SIZE_FAILED_MESSAGE, LevelAssetTexts.OK);
            return false;
        }

        if (size == 0)
        {
            return true;
        }

        if (!await downloads.DownloadAsync(packKey))
        {
            alertsManager.ShowAlert(LevelAssetTexts.DOWNLOAD_FAILED_TITLE, LevelAssetTexts.DOWNLOAD_FAILED_MESSAGE, LevelAssetTexts.OK);
            return false;
        }

        return true;
    }

    public float GetDownloadPercentage() => downloads.GetDownloadPercentage();
}
