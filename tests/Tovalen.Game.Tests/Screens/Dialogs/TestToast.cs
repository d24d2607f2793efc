/*
 * Gives layer tests a toast whose visibility is simply its owner's active flag, and which keeps
 * the availability answers in the order they came.
 */
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

/// <summary>A toast that shows and hides its object at once.</summary>
internal sealed class TestToast : LayerToast, IRewardedAvailabilityListener
{
    public List<bool> Availability { get; } = new();

    /// <summary>
    /// Starts hidden, so it is seen only after Show.
    /// </summary>
    protected override void OnAdded() => Owner.SetActive(false);

    public override void Show() => Owner.SetActive(true);

    public override void Hide() => Owner.SetActive(false);

    public void OnRAAvailabilityChanged(bool isAvailable) => Availability.Add(isAvailable);
}
