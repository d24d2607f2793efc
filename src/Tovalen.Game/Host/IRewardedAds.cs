namespace Tovalen.Game.Host;

/// <summary>The rewarded-video format: a full-screen format that grants a reward once watched to its end.</summary>
public interface IRewardedAds : IFullScreenAds
{
    /// <summary>The video was watched to its end; comes before <see cref="IFullScreenAds.Hidden"/>.</summary>
    event Action<string, AdReward, AdInfo>? RewardReceived;
}
