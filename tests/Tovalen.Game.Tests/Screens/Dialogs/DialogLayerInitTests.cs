/*
 * Checks how a dialog layer is set up and how it hands over from one dialog to the next. Most
 * checks run on the rig's own layer with test dialogs, whose slots a test can narrow; the scene
 * test also looks at the game's own layer, found by its path. A layer starts hidden, comes up with
 * its first dialog and has to stay up when a new one opens before the old one has faded.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class DialogLayerInitTests
{
    /// <summary>
    /// The expected values fit minus half the 1920 height, plus half of what the top inset has over
    /// the bottom one. Insets of 90 and 60 give -960 + 15 = -945, while a larger bottom inset adds
    /// nothing and leaves -960.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -960f)]
    [InlineData(90, 60, -945f)]
    [InlineData(60, 0, -930f)]
    [InlineData(0, 60, -960f)]
    public void The_toast_reference_height_follows_the_safe_area_insets(int top, int bottom, float expected)
    {
        // The safe area is measured from the bottom: insets of 90 and 60 make it start at Y 60
        // with a height of 1770.
        var screen = new ScreenInfo(1080, 1920, 420f, new Vector4(0, bottom, 1080, 1920 - top - bottom));
        using var rig = new DialogLayerRig(o => o.Screen = screen, slots: DialogSlot.SETTINGS);

        Assert.Equal(expected, rig.Layer.toastBaseHiddenYPos, 2);
        Assert.False(rig.Layer.isShowing);
        Assert.False(rig.Layer.Owner.ActiveSelf);
    }

    [Fact]
    public void A_dialog_opened_during_a_fade_out_keeps_the_cover_up_and_the_closed_dialog_still_gets_its_completion()
    {
        using var rig = new DialogLayerRig();
        var layer = rig.Layer;
        var opened = rig.Host.Urls.Opened.Count;
        layer.ShowSettingsDialog();
        rig.Settle();
        layer.HideSettingsDialog(DialogsScreenManager.REQUEST_MY_DATA_ACTION);
        rig.Host.StepSeconds(0.15f);

        layer.ShowCriticalUpdateDialog();
        // The address is already open when the show call returns, with no time stepped in between:
        // the closed dialog's completion does not wait for the rest of its fade.
        Assert.Equal(opened + 1, rig.Host.Urls.Opened.Count);
        rig.SettleThroughNext();

        Assert.Equal(new[] { DialogSlot.CRITICAL_UPDATE }, rig.Showing);
        Assert.True(layer.isShowing);
        Assert.True(layer.Owner.ActiveSelf);
        Assert.Equal(1f, layer.backgroundCoverImage.Color.Alpha, 2);
        // Still one, so the completion did not run a second time once the fade's time had passed.
        Assert.Equal(opened + 1, rig.Host.Urls.Opened.Count);
    }

    [Fact]
    public void The_real_scene_has_the_layer_with_its_cover_and_overlay_and_starts_hidden()
    {
        using var rig = new DialogLayerRig(slots: DialogSlot.SETTINGS);

        var game = rig.Game.Dialogs;
        Assert.Same(game, rig.Host.FindPath("CanvasUI/DialogsScreen").GetComponent<DialogsScreenManager>());
        Assert.Same(game.overlayCover, rig.Host.FindPath("CanvasUI/DialogsScreen/Overlay").GetComponent<Overlay>());
        Assert.False(game.Owner.ActiveSelf);
        Assert.False(game.overlayCover.Owner.ActiveSelf);
        foreach (var slot in Enum.GetValues<DialogSlot>())
        {
            var dialog = game.GetDialog(slot);
            Assert.NotNull(dialog);
            Assert.Equal(slot, dialog.Slot);
            Assert.False(dialog.Owner.ActiveSelf);
        }

        Assert.NotNull(game.highlighterToast);
        Assert.False(game.highlighterToast.Owner.ActiveSelf);

        // The layer's own lookup, on a layer with one dialog of the test's.
        Assert.Same(rig.Dialogs[DialogSlot.SETTINGS], rig.Layer.settingsDialog);
        Assert.Same(rig.Dialogs[DialogSlot.SETTINGS], rig.Layer.GetDialog<TestDialog>());
        // The rig made only a settings dialog for this layer, and asking for an absent one gives
        // null.
        Assert.Null(rig.Layer.heartsOutDialog);
        Assert.False(rig.Layer.overlayCover.Owner.ActiveSelf);
    }
}
