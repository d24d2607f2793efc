/*
 * Runs the settings and sign-in dialogs inside a live headless game and checks what a player would
 * see, hear or be sent to. Each test builds its own PromptDialogsRig, opens a dialog through the
 * layer or the side menu, and calls Settle so that the animation has ended before a tap lands.
 * Taps go in at screen points, while changes made elsewhere are made straight on the game's audio,
 * vibration or haptics objects. Assertions then compare the dialog's switches and rows with the
 * stored state and the host's recordings.
 */
using Tovalen.Game.Tests.Online;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class SettingsAndSignInDialogTests
{
    [Fact]
    public void Switching_sound_off_is_silent_and_silences_the_game_and_switching_it_on_clicks()
    {
        // The rig clears the audio log once the level is up, so what is recorded below comes from
        // this test alone.
        using var rig = new PromptDialogsRig(5);
        rig.Layer.ShowSettingsDialog();
        rig.Settle();
        var sound = rig.Settings.soundToggleButton;
        Assert.True(sound.isOn);

        // The click after the switch is played at the new volume: none to hear.
        rig.Tap(sound.button);
        Assert.False(sound.isOn);
        // Filtered by volume because the click is still recorded when sound is off, just at volume
        // 0.
        Assert.Equal(0, rig.Host.Audio.Played.Count(p => p.Clip == rig.Game.Audio.click && p.Volume > 0f));
        Assert.False(rig.Game.Data.GetIsSFXOn());
        rig.Game.Audio.PlayLevelWin();
        // Covers both the click and the level-win sound, so the mute is shown to reach beyond the
        // dialog's own button.
        Assert.All(rig.Host.Audio.Played, p => Assert.Equal(0f, p.Volume));

        rig.Tap(sound.button);
        Assert.True(sound.isOn);
        // The last sound must be the click at full volume, which holds only if the switch takes
        // effect before the click is played.
        Assert.Equal((rig.Game.Audio.click, 1f), rig.Host.Audio.Played[^1]);
    }

    [Fact]
    public void Reopened_the_switches_show_what_is_stored_even_when_changed_elsewhere()
    {
        using var rig = new PromptDialogsRig(5);
        rig.Layer.ShowSettingsDialog();
        rig.Settle();
        // Haptics are switched off through the dialog and sound later through the audio manager
        // while the dialog is closed, so the reopened dialog has to read both stores again.
        rig.Tap(rig.Settings.hapticFeedbackToggleButton.button);
        Assert.False(rig.Game.Vibration.isVibrationOn);
        rig.Tap(rig.Settings.exitButton);
        rig.Settle();

        rig.Game.Audio.ToggleIsSFXOn();
        rig.Layer.ShowSettingsDialog();
        rig.Settle();

        Assert.False(rig.Settings.soundToggleButton.isOn);
        Assert.False(rig.Settings.hapticFeedbackToggleButton.isOn);
        // The flag alone would not prove what the player sees, so the picture on the button is
        // compared as well.
        Assert.Same(rig.Settings.soundToggleButton.offSprite, rig.Settings.soundToggleButton.button.Owner.RequireComponent<Tovalen.Engine.UI.UIImage>().Sprite);
    }

    [Theory]
    [InlineData("en", "Reduce Motion", "Bold Markers", false)]
    [InlineData("ar", "تقليل الحركة", "علامات أوضح", true)]
    public void Every_row_reads_in_the_language_and_a_right_to_left_one_mirrors_them_all_closing_up_without_haptics(
        string langCode, string motion, string markers, bool isMirrored)
    {
        // Passing save members replaces the rig's default, so TAKEN_TODAY is repeated here to keep
        // the daily reward from being due.
        using var rig = new PromptDialogsRig(5, PromptDialogsRig.TAKEN_TODAY + ",\"langCode\":\"" + langCode + "\"");
        // Set before the dialog opens, so it is laid out without the haptics row; that row is
        // therefore missing from the list below.
        rig.Host.Haptics.CanVibrate = false;
        rig.Layer.ShowSettingsDialog();
        rig.Settle();
        var s = rig.Settings;
        Assert.Equal((motion, markers), (s.reducedMotionText.Text, s.boldMarkersText.Text));

        var rows = new (Tovalen.Engine.Rendering.TextLabel Label, SettingsToggleButton Switch)[]
        {
            (s.soundText, s.soundToggleButton), (s.calmModeText, s.calmModeToggleButton), (s.reducedMotionText, s.reducedMotionToggleButton),
            (s.boldMarkersText, s.boldMarkersToggleButton),
        };
        var ys = new List<float>();
        foreach (var (label, toggle) in rows)
        {
            var labelAt = label.Owner.RequireComponent<Tovalen.Engine.UI.RectTransform>().AnchoredPosition;
            var switchAt = toggle.Owner.RequireComponent<Tovalen.Engine.UI.RectTransform>().AnchoredPosition;
            // Mirrored means the label stands to the right of its switch; unmirrored, to the left.
            Assert.Equal(isMirrored, labelAt.X > switchAt.X);
            Assert.Equal(isMirrored ? Tovalen.Engine.Rendering.TextAlignment.Right : Tovalen.Engine.Rendering.TextAlignment.Left, label.Alignment);
            // A mirrored switch is flipped by a negative horizontal scale, not by another picture.
            Assert.Equal(isMirrored ? -1f : 1f, toggle.Owner.LocalScale.X);
            Assert.Equal(labelAt.Y, switchAt.Y);
            ys.Add(labelAt.Y);
        }

        // The rows left stay evenly spaced about the middle of the places the builder gave them all.
        Assert.Equal(ys[0] - ys[1], ys[1] - ys[2], 0.01f);
        // Four rows have three gaps; comparing each with its neighbour proves them equal without
        // fixing the spacing itself.
        Assert.Equal(ys[1] - ys[2], ys[2] - ys[3], 0.01f);
        // With four rows the middle lies halfway between the second and third. If the builder's
        // end rows stood at 100 and -100, the middle would be 0, and inner rows at 25 and -25
        // would pass.
        Assert.Equal(
            (Tovalen.Game.Composition.PromptDialogsBuilder.SOUND_ROW_Y + Tovalen.Game.Composition.PromptDialogsBuilder.BOLD_MARKERS_ROW_Y) * 0.5f,
            (ys[1] + ys[2]) * 0.5f,
            0.01f);
    }

    [Fact]
    public void The_haptics_row_shows_only_while_the_device_can_vibrate_and_follows_a_pad_coming_or_going()
    {
        using var rig = new PromptDialogsRig(5);
        var haptics = rig.Host.Haptics;
        // Read before the dialog is first shown, this gives the sound row's place while the
        // haptics row is still counted in.
        var soundRow = rig.Settings.soundText.Owner.RequireComponent<Tovalen.Engine.UI.RectTransform>();
        var soundYWithBoth = soundRow.AnchoredPosition.Y;

        // A PC without a pad that rumbles: no switch for what cannot be felt, and the sound row alone in the middle.
        haptics.CanVibrate = false;
        rig.Layer.ShowSettingsDialog();
        rig.Settle();
        Assert.False(rig.Settings.hapticFeedbackToggleButton.Owner.ActiveInHierarchy);
        Assert.False(rig.Settings.hapticFeedbackText.Owner.ActiveInHierarchy);
        Assert.NotEqual(soundYWithBoth, soundRow.AnchoredPosition.Y);

        // A pad plugged in while the dialog is up brings the row back where it was.
        haptics.CanVibrate = true;
        // No frame is stepped after the change, so the open dialog must react to it directly and
        // not on a later update.
        Assert.True(rig.Settings.hapticFeedbackToggleButton.Owner.ActiveInHierarchy);
        Assert.Equal(soundYWithBoth, soundRow.AnchoredPosition.Y);

        // Closed, the dialog no longer listens; it asks again when it opens.
        rig.Tap(rig.Settings.exitButton);
        rig.Settle();
        // Vibration is lost while the dialog is closed, so the row can be right below only if
        // opening the dialog reads the device's state again.
        haptics.CanVibrate = false;
        rig.Layer.ShowSettingsDialog();
        rig.Settle();
        Assert.False(rig.Settings.hapticFeedbackToggleButton.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void An_open_dialogs_switches_follow_a_change_made_elsewhere()
    {
        using var rig = new PromptDialogsRig(5);
        rig.Layer.ShowSettingsDialog();
        rig.Settle();
        var sound = rig.Settings.soundToggleButton;
        var haptics = rig.Settings.hapticFeedbackToggleButton;

        rig.Game.Audio.ToggleIsSFXOn();
        rig.Game.Vibration.ToggleIsVibrationOn();

        // Checked without stepping the host: the switches must have changed by the time the two
        // toggle calls return.
        Assert.Equal((false, false), (sound.isOn, haptics.isOn));
        Assert.Same(sound.offSprite, sound.button.Owner.RequireComponent<Tovalen.Engine.UI.UIImage>().Sprite);
        Assert.Same(haptics.offSprite, haptics.button.Owner.RequireComponent<Tovalen.Engine.UI.UIImage>().Sprite);
    }

    [Fact]
    public void My_data_opens_the_data_request_page_after_the_fade()
    {
        using var rig = new PromptDialogsRig(5);
        rig.Layer.ShowSettingsDialog();
        rig.Settle();

        rig.Tap(rig.Settings.myDataButton);
        // Straight after the tap nothing may be open yet; the page comes only once the dialog's
        // fade has run.
        Assert.Empty(rig.Host.Urls.Opened);
        rig.Settle();

        var opened = Assert.Single(rig.Host.Urls.Opened);
        // No sign-in has taken place in this game, so the three identity fields carry the word
        // none.
        Assert.Contains("&userid=none&fbid=none&authP=none", opened, StringComparison.Ordinal);
    }

    [Fact]
    public void The_side_menu_opens_the_settings_and_the_sign_in_dialogs()
    {
        using var rig = new PromptDialogsRig(5);
        var menu = rig.Game.SideMenu;
        foreach (var (type, dialog) in new (Tovalen.Game.Screens.SideMenuButtonType, Dialog)[]
        {
            (Tovalen.Game.Screens.SideMenuButtonType.SETTINGS, rig.Settings), (Tovalen.Game.Screens.SideMenuButtonType.SIGN_IN, rig.SignIn),
        })
        {
            menu.ShowMenu();
            // Gives the menu time to open, since the tap is aimed at where the button stands on
            // the screen at that moment.
            rig.Host.StepSeconds(0.4f);
            // Single fails the test if the menu has no button of this type or more than one.
            rig.Tap(menu.sideMenuButtonList!.Single(b => b.buttonType == type));
            rig.Settle();
            Assert.True(dialog.isShowing);
            dialog.Hide();
            rig.Layer.HideSettingsDialog("");
            // Lets the hiding play out before the next pass opens the menu again.
            rig.Host.StepSeconds(0.7f);
        }
    }

    [Fact]
    public void A_provider_press_starts_its_sign_in_under_the_overlay_and_a_failed_sign_in_closes_dialog_and_overlay()
    {
        using var rig = new PromptDialogsRig(5);
        rig.Layer.ShowSignInDialog();
        rig.Settle();
        var dialog = rig.SignIn;
        Assert.True(dialog.subText.ActiveSelf);
        Assert.False(dialog.platformButtonsContainer.ActiveSelf);
        // ActiveSelf reads the button's own flag, so the hidden container around it does not
        // account for this result.
        Assert.False(dialog.appleButton.Owner.ActiveSelf);

        rig.Tap(dialog.signInButton);
        Assert.True(dialog.platformButtonsContainer.ActiveSelf);
        Assert.False(dialog.subText.ActiveSelf);

        var ended = 0;
        // Subscribed before the tap, so that a sign-in ending quickly is still counted.
        rig.Game.Auth.SignInEnded += () => ended++;
        rig.Tap(dialog.googleButton);

        // No network behind this host: the sign-in fails, with its message.
        Assert.True(rig.Host.Until(() => ended == 1), "the sign-in did not end");
        Assert.NotNull(rig.Game.Alerts.current);
        // The failure starts the closing; the dialog and the overlay are checked after its
        // animation has ended.
        rig.Settle();
        Assert.False(dialog.Owner.ActiveSelf);
        Assert.False(dialog.isBusy);
        Assert.False(rig.Layer.overlayCover.Owner.ActiveSelf);
        Assert.False(rig.Layer.isShowing);
        // A failed sign-in must leave no user ID behind in the save data.
        Assert.Equal(0, rig.Game.Data.GetUserID().Length);

        // The next showing starts at the offer again.
        rig.Layer.ShowSignInDialog();
        rig.Settle();
        // The earlier press had swapped the offer text for the provider buttons, so reopening has
        // to undo that swap.
        Assert.True(dialog.subText.ActiveSelf);
        Assert.False(dialog.platformButtonsContainer.ActiveSelf);
    }

    [Fact]
    public void A_sign_in_end_with_the_dialog_closed_only_takes_the_overlay_away()
    {
        using var rig = new PromptDialogsRig(5);
        // Puts up the overlay by itself, with no dialog open, as if a sign-in were to end after
        // its dialog had gone.
        rig.Layer.ShowOverlay();

        rig.Layer.HideSignInDialog();
        rig.Settle();

        Assert.False(rig.Layer.overlayCover.Owner.ActiveSelf);
        Assert.False(rig.Layer.isShowing);
    }
}
