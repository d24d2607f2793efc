using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Assets;

/// <summary>A pack download cache and catalogue that answer as the test says, recording what was asked.</summary>
internal sealed class ScriptedPackDownloads : ILevelPackDownloads
{
    public List<string> Calls { get; } = new();

    public string CatalogueText { get; set; } = "";

    public long Size { get; set; } = 1000;

    public bool IsDownloaded { get; set; } = true;

    /// <summary>How many downloads end as too slow before <see cref="IsDownloaded"/> answers.</summary>
    public int TooSlowTimes { get; set; }

    /// <summary>When set, downloads wait for it instead of answering <see cref="IsDownloaded"/> at once.</summary>
    public TaskCompletionSource<bool>? HeldDownload { get; set; }

    public float Percentage { get; set; } = -1f;

    public bool CheckIfKnownKey(string packKey) => packKey.Split('-').Length == 2;

    public Task<string> GetAddressablesCustomMeta()
    {
        Calls.Add("custom-meta");
        return Task.FromResult(CatalogueText);
    }

    public Task<long> GetDownloadSizeAsync(string packKey)
    {
        Calls.Add("size " + packKey);
        return Task.FromResult(Size);
    }

    public async Task<PackDownloadResult> DownloadAsync(string packKey)
    {
        Calls.Add("download " + packKey);
        if (TooSlowTimes > 0)
        {
            TooSlowTimes--;
            return PackDownloadResult.TooSlow;
        }

        var isDownloaded = await (HeldDownload?.Task ?? Task.FromResult(IsDownloaded));
        return isDownloaded ? PackDownloadResult.Downloaded : PackDownloadResult.Failed;
    }

    public float GetDownloadPercentage() => Percentage;
}
