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
    private readonly Func<string, string> languageString;

    /// <param name="getAddressablesCustomMeta">The catalogue request: its text, or "" when there was no usable answer.</param>
    /// <param name="languageString">The current language's text for a key, "" when it has none (the tables may not be loaded yet).</param>
    public DownloadedLevelPacks(Func<Task<string>> getAddressablesCustomMeta, ILevelPackDownloads downloads, DataManager dataManager, IAlerts alertsManager, Func<string, string> languageString)
    {
        this.getAddressablesCustomMeta = getAddressablesCustomMeta;
        this.downloads = downloads;
        this.dataManager = dataManager;
        this.alertsManager = alertsManager;
        this.languageString = languageString;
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

    private Task AskToRetryAsync()
    {
        // Resumed on a later frame, not inside the button's press.
        var pressed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        alertsManager.ShowAlert(
            Text(LanguageKeys.LEVELS_SLOW_TITLE, LevelAssetTexts.SLOW_TITLE_ENGLISH),
            Text(LanguageKeys.LEVELS_SLOW, LevelAssetTexts.SLOW_MESSAGE_ENGLISH),
            Text(LanguageKeys.RETRY, LevelAssetTexts.RETRY_ENGLISH),
            () => pressed.TrySetResult());
        return pressed.Task;
    }

    // The start-up may meet a slow download before the language tables are in: English serves until then.
    private string Text(string key, string english)
    {
        var text = languageString(key);
        return text.Length > 0 ? text : english;
    }

    public float GetDownloadPercentage() => downloads.GetDownloadPercentage();
}
