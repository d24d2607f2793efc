/*
 * Checks the behaviour the dialogs share through their layer: fitting into the parent, the states
 * of a show and a hide, and which dialogs hear of video readiness or a new language. The test
 * dialogs record what reaches them, so a test calls the layer and then reads the records. Time
 * moves only when the host is stepped, which lets the tests stop just before and just after the
 * end of an animation.
 */
using System.Numerics;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class DialogTests
{
    /// <summary>
    /// Both sides shrink by the same factor, the one the tighter side needs. A width of 1.10 needs
    /// 0.99 / 1.10 = 0.9, so a height of 600 becomes 540; a height of 1.2 parents needs 0.99 / 1.2
    /// = 0.825, which also narrows the width. A dialog at or under 99 percent keeps its size and is
    /// never enlarged.
    /// </summary>
    [Theory]
    [InlineData(1.10f, 600f, 0.99f, 540f)]
    [InlineData(0.99f, 600f, 0.99f, 600f)]
    [InlineData(0.50f, 1920f * 1.2f, 0.50f * 0.99f / 1.2f, 1920f * 0.99f)]
    [InlineData(0.50f, 300f, 0.50f, 300f)]
    public void A_dialog_is_shrunk_with_its_aspect_to_fill_at_most_99_percent_of_its_parent(float widthShare, float height, float expectedShare, float expectedHeight)
    {
        using var rig = new DialogLayerRig(slots: DialogSlot.SETTINGS);
        var parent = rig.Layer.safeArea.Owner;
        var parentWidth = parent.RequireComponent<RectTransform>().GetRect(rig.Host.Screen).Width;
        var obj = UiBuilder.Centred(parent, "Wide", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(parentWidth * widthShare, height));
        var game = rig.Game;
        var services = new DialogServices(
            rig.GameScreen, game.Data, game.Progress, game.Ads, game.Assets, game.Audio, game.Vibration, game.Adjust, game.Firebase, game.GooglePlay, game.Auth);

        // The fitting happens while the component is added: the size is read right after, without
        // a show or a step.
        var dialog = obj.AddComponent(new TestDialog(DialogSlot.RATE_APP, rig.Layer, services));

        var size = dialog.rectTransform.GetRect(rig.Host.Screen);
        Assert.Equal(parentWidth * expectedShare, size.Width, 1);
        Assert.Equal(expectedHeight, size.Height, 1);
    }

    [Fact]
    public void A_dialog_counts_as_showing_only_between_the_end_of_its_show_and_the_start_of_its_hide()
    {
        using var rig = new DialogLayerRig(slots: DialogSlot.SIGN_IN);
        var dialog = rig.Dialogs[DialogSlot.SIGN_IN];
        Assert.False(dialog.Owner.ActiveSelf);
        Assert.Equal(Vector3.Zero, dialog.Owner.LocalScale);

        rig.Layer.ShowSignInDialog();
        Assert.True(rig.Layer.isShowing);
        Assert.True(rig.Layer.Owner.ActiveSelf);
        // Stops 0.05 s before the end of the show; the 0.1 s stepped next ends 0.05 s past it. The
        // hide below is checked the same way.
        rig.Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION - 0.05f);
        Assert.True(dialog.isTransitioning);
        Assert.False(dialog.isShowing);

        rig.Host.StepSeconds(0.1f);
        Assert.True(dialog.isShowing);
        Assert.False(dialog.isTransitioning);
        Assert.Equal(Vector3.One, dialog.Owner.LocalScale);
        Assert.Equal(1f, rig.Layer.backgroundCoverImage.Color.Alpha, 2);

        rig.Layer.HideSignInDialog();
        Assert.False(dialog.isShowing);
        Assert.True(dialog.isTransitioning);
        rig.Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION - 0.05f);
        // The dialog stops counting as showing when its hide begins, but the layer counts until
        // the hide has ended.
        Assert.True(rig.Layer.isShowing);
        Assert.True(dialog.Owner.ActiveSelf);

        rig.Host.StepSeconds(0.1f);
        Assert.False(dialog.Owner.ActiveSelf);
        Assert.False(dialog.isTransitioning);
        Assert.False(rig.Layer.isShowing);
        Assert.False(rig.Layer.Owner.ActiveSelf);
        Assert.Equal(0f, rig.Layer.backgroundCoverImage.Color.Alpha, 2);
    }

    [Fact]
    public void Video_readiness_reaches_only_the_video_dialogs_and_the_toast_that_are_up()
    {
        using var rig = new DialogLayerRig();
        rig.Layer.ShowHeartsOutDialog();
        rig.Layer.OnRAAvailabilityChanged(true);

        // No time is stepped after the show call, so a dialog counts as up for this notice from
        // the start of its show. The list also proves that it was told just once.
        Assert.Equal(new[] { true }, rig.Dialogs[DialogSlot.HEARTS_OUT].Availability);
        Assert.Empty(rig.Dialogs[DialogSlot.TIMES_UP_CONTINUE].Availability);
        Assert.Empty(rig.Dialogs[DialogSlot.SETTINGS].Availability);
        Assert.Empty(rig.Toast!.Availability);
    }

    [Fact]
    public void A_language_change_reaches_only_the_worded_dialogs()
    {
        using var rig = new DialogLayerRig();
        rig.Layer.OnLanguageChanged(false);

        // None of the dialogs is open here, so unlike video readiness a language change also
        // reaches hidden ones. Sorting by slot frees the check from the order of the dictionary.
        var reached = rig.Dialogs.Values.Where(d => d.LanguageChanges == 1).Select(d => d.Slot).OrderBy(s => s);
        Assert.Equal(new[] { DialogSlot.CRITICAL_UPDATE, DialogSlot.RATE_APP, DialogSlot.SETTINGS, DialogSlot.SIGN_IN }, reached);
    }

    [Fact]
    public void The_overlay_starts_and_ends_with_an_empty_status_line()
    {
        using var rig = new DialogLayerRig(slots: DialogSlot.SIGN_IN);
        var overlay = rig.Layer.overlayCover;
        Assert.False(overlay.Owner.ActiveSelf);
        // Planted so that the empty line after ShowOverlay proves a reset and not merely a text
        // nobody had set.
        overlay.statusText.Text = "left over";

        rig.Layer.ShowOverlay();
        Assert.True(overlay.Owner.ActiveSelf);
        Assert.Equal("", overlay.statusText.Text);
        rig.Layer.SetOverlayStatusText("Signing in...");
        Assert.Equal("Signing in...", overlay.statusText.Text);

        rig.Layer.HideOverlay();
        Assert.False(overlay.Owner.ActiveSelf);
        Assert.Equal("", overlay.statusText.Text);
    }
}
