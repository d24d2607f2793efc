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
    private readonly EarlyLanguageTexts texts;

    /// <param name="getAddressablesCustomMeta">The catalogue request: its text, or "" when there was no usable answer.</param>
    /// <param name="texts">The too-slow alert's texts, also before the language tables are loaded.</param>
    public DownloadedLevelPacks(Func<Task<string>> getAddressablesCustomMeta, ILevelPackDownloads downloads, DataManager dataManager, IAlerts alertsManager, EarlyLanguageTexts texts)
    {
        this.getAddressablesCustomMeta = getAddressablesCustomMeta;
        this.downloads = downloads;
        this.dataManager = dataManager;
        this.alertsManager = alertsManager;
        this.texts = texts;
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

        // A download that comes too slowly waits for the player's Retry and goes on from where it stopped; the
        // level load (and whatever screen waits on it) simply waits with it.
        PackDownloadResult result;
        while ((result = await downloads.DownloadAsync(packKey)) == PackDownloadResult.TooSlow)
        {
            await AskToRetryAsync();
        }

        if (result != PackDownloadResult.Downloaded)
        {
            alertsManager.ShowAlert(LevelAssetTexts.DOWNLOAD_FAILED_TITLE, LevelAssetTexts.DOWNLOAD_FAILED_MESSAGE, LevelAssetTexts.OK);
            return false;
        }

        return true;
    }

    public float GetDownloadPercentage() => downloads.GetDownloadPercentage();

    private async Task AskToRetryAsync()
    {
        // Resumed on a later frame, not inside the button's press.
        var pressed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        alertsManager.ShowAlert(
            await texts.GetAsync(LanguageKeys.LEVELS_SLOW_TITLE, LevelAssetTexts.SLOW_TITLE_ENGLISH),
            await texts.GetAsync(LanguageKeys.LEVELS_SLOW, LevelAssetTexts.SLOW_MESSAGE_ENGLISH),
            await texts.GetAsync(LanguageKeys.RETRY, LevelAssetTexts.RETRY_ENGLISH),
            () => pressed.TrySetResult());
        await pressed.Task;
    }
}
