using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Assets;

/// <summary>Level packs whose catalogue and downloads answer as the test says, and which record what was asked.</summary>
internal sealed class ScriptedLevelPacks : IRemoteLevelPacks
{
    public List<string> Calls { get; } = new();

    /// <summary>Runs as the catalogue is fetched (to store keys, say); its answer is the fetch's result.</summary>
    public Func<bool> OnCustomMeta { get; set; } = () => false;

    public bool IsPackDownloaded { get; set; } = true;

    public Task<bool> DownloadCustomMetaAsync()
    {
        Calls.Add("custom-meta");
        return Task.FromResult(OnCustomMeta());
    }

    public Task<bool> DownloadPackAsync(string packKey)
    {
        Calls.Add("pack " + packKey);
        return Task.FromResult(IsPackDownloaded);
    }

    public float GetDownloadPercentage() => -1f;
}
