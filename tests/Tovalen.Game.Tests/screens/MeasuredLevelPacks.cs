using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Screens;

/// <summary>Level packs that report whatever download progress the test sets, and never download anything.</summary>
internal sealed class MeasuredLevelPacks : IRemoteLevelPacks
{
    public float Percentage { get; set; } = -1f;

    public Task<bool> DownloadCustomMetaAsync() => Task.FromResult(false);

    public Task<bool> DownloadPackAsync(string packKey) => Task.FromResult(false);

    public float GetDownloadPercentage() => Percentage;
}
