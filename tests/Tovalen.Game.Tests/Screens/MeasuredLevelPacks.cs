using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Screens;

/// <summary>
/// Level packs that report whatever download progress the test sets; the catalogue fetch and the pack download
/// each stay pending until the test answers them.
/// </summary>
internal sealed class MeasuredLevelPacks : IRemoteLevelPacks
{
    private TaskCompletionSource<bool>? catalogue;
    private TaskCompletionSource<bool>? pack;

    public float Percentage { get; set; } = -1f;

    public Task<bool> DownloadCustomMetaAsync()
    {
        catalogue = new TaskCompletionSource<bool>();
        return catalogue.Task;
    }

    public Task<bool> DownloadPackAsync(string packKey)
    {
        pack = new TaskCompletionSource<bool>();
        return pack.Task;
    }

    /// <summary>When set, asking for the progress throws it: a download layer that breaks.</summary>
    public Exception? PercentageFault { get; set; }

    public float GetDownloadPercentage() => PercentageFault is { } fault ? throw fault : Percentage;

    /// <summary>Ends the pending catalogue fetch; the loader goes on at the next frame.</summary>
    public void AnswerCatalogue(bool isFetched) => (catalogue ?? throw new InvalidOperationException("No catalogue fetch is pending.")).SetResult(isFetched);

    /// <summary>Ends the pending pack download; the loader goes on at the next frame.</summary>
    public void AnswerPack(bool isDownloaded) => (pack ?? throw new InvalidOperationException("No pack download is pending.")).SetResult(isDownloaded);
}
