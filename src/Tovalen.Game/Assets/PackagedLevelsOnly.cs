using Tovalen.Game.Services;

namespace Tovalen.Game.Assets;

/// <summary>
/// The level source of a build that serves only the levels packaged with it: there is no catalogue to read,
/// and the asset store knows no pack key, so a pack download fails with the invalid-key alert.
/// </summary>
internal sealed class PackagedLevelsOnly : IRemoteLevelPacks
{
    private readonly IAlerts alertsManager;

    public PackagedLevelsOnly(IAlerts alertsManager) => this.alertsManager = alertsManager;

    public Task<bool> DownloadCustomMetaAsync() => Task.FromResult(false);

    public Task<bool> DownloadPackAsync(string packKey)
    {
        // No resource locations exist for the key; the alert has no button, as the asset system's answer is final.
        alertsManager.ShowAlert(LevelAssetTexts.ERROR_TITLE, LevelAssetTexts.InvalidPackKeyMessage(packKey), null);
        return Task.FromResult(false);
    }

    public float GetDownloadPercentage() => -1f;
}
