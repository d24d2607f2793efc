/*
 * Gives layer tests a dialog for whichever slot they pass in, whose lists and counters they read
 * after driving the layer.
 */
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Tests.Screens.Dialogs;

/// <summary>A bare dialog in any place of the layer, recording what the layer tells it.</summary>
internal sealed class TestDialog : Dialog, IRewardedAvailabilityListener, IClearableDialog, ILocalizedDialog
{
    private readonly DialogSlot slot;

    /// <summary>
    /// The slot is assigned after the base constructor has run, so Slot still gives its default
    /// value if read from there.
    /// </summary>
    public TestDialog(DialogSlot slot, DialogsScreenManager layer, DialogServices services)
        : base(layer, services.Audio, services.Vibration, services.Assets)
        => this.slot = slot;

    public override DialogSlot Slot => slot;

    public List<bool> Availability { get; } = new();

    public int ClearCount { get; private set; }

    public int LanguageChanges { get; private set; }

    public void OnRAAvailabilityChanged(bool isAvailable) => Availability.Add(isAvailable);

    public void Clear() => ClearCount++;

    public void OnLanguageChanged(bool isUseUniFont) => LanguageChanges++;
}
