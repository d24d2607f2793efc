namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A dialog or toast with a rewarded-video button that follows the video's readiness.</summary>
internal interface IRewardedAvailabilityListener
{
    void OnRAAvailabilityChanged(bool isAvailable);
}
