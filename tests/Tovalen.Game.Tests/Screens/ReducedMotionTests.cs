/*
 * Runs the same animations with and without the reduced-motion switch and samples them part-way,
 * because the end states are alike in both modes. The switch is put into the save file before
 * launch, except in the last test, which flips it in the settings dialog and reads the file back.
 * LevelFlowRig plays a level to its win, while PromptDialogsRig opens the settings dialog and the
 * daily reward. Own alphas are recorded before a dialog first shows, as later fades change the
 * live colours.
 */
using Tovalen.Engine.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Tests.Core;
using Tovalen.Game.Tests.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens;

/// <summary>The reduced-motion switch as the player meets it: the level's celebration and the dialogs coming and going.</summary>
public sealed class ReducedMotionTests
{
    /// <summary>
    /// A bare JSON member for the save file; where it follows other members the caller has to add
    /// the comma.
    /// </summary>
    private const string REDUCED = "\"isReducedMotionOn\":true";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_level_throws_confetti_and_turns_the_rays_only_without_reduced_motion(bool isReduced)
    {
        using var rig = new LevelFlowRig(3, levels: 2, saveMembers: isReduced ? REDUCED : "");
        var screen = rig.Screen;

        Assert.True(rig.AutoPlayUntil(() => screen.sunrayCover.isShowing), "the level was never won");
        // Counted as soon as the cover shows, before the extra second is stepped, and destroyed
        // objects still in the child list are left out.
        var confetti = screen.particles.Owner.Children.Count(c => !c.IsDestroyed && c.Name.StartsWith("Confetti", StringComparison.Ordinal));
        var rays = screen.sunrayCover.sunrayTransform;
        var angle = rays.LocalRotation;
        rig.Host.StepSeconds(1f);

        Assert.Equal(isReduced ? 0 : 1, confetti);
        if (isReduced)
        {
            Assert.Equal(angle, rays.LocalRotation);
        }
        else
        {
            Assert.NotEqual(angle, rays.LocalRotation);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_scales_in_and_out_or_with_reduced_motion_stays_at_its_size_and_fades(bool isReduced)
    {
        using var rig = new PromptDialogsRig(5, PromptDialogsRig.TAKEN_TODAY + (isReduced ? "," + REDUCED : ""));
        var settings = rig.Settings;
        var title = settings.titleText;
        var myData = settings.myDataButton.Owner.RequireComponent<Tovalen.Engine.UI.UIImage>();
        // Read before the first show, while no fade has touched the colours, so these are the
        // values a fade must return to.
        var (titleAlpha, buttonAlpha) = (title.Color.Alpha, myData.Color.Alpha);
        // Samples 40 percent into the animation, where a scale or fade that is running is away
        // from both its start and its end.
        var part = DialogAnimation.DIALOG_ANIM_DURATION * 0.4f;

        rig.Layer.ShowSettingsDialog();
        rig.Host.StepSeconds(part);
        var (comingScale, comingAlpha) = (settings.Owner.LocalScale.X, title.Color.Alpha);
        rig.Settle();
        // The settled size is the reference for both samples, so the test does not assume a scale
        // of 1.
        var shownScale = settings.Owner.LocalScale.X;
        Assert.True(settings.isShowing);
        Assert.Equal((titleAlpha, buttonAlpha), (title.Color.Alpha, myData.Color.Alpha));

        rig.Layer.HideSettingsDialog("");
        rig.Host.StepSeconds(part);
        var (goingScale, goingAlpha) = (settings.Owner.LocalScale.X, title.Color.Alpha);
        rig.Settle();

        Assert.False(settings.Owner.ActiveSelf);
        if (isReduced)
        {
            Assert.Equal(shownScale, comingScale);
            Assert.Equal(shownScale, goingScale);
            // Both bounds matter: with an own alpha of 1 the sample must lie between 0.05 and 0.9,
            // neither invisible nor already at full strength.
            Assert.InRange(comingAlpha, 0.05f, titleAlpha * 0.9f);
            Assert.InRange(goingAlpha, 0.05f, titleAlpha * 0.9f);
        }
        else
        {
            Assert.NotEqual(shownScale, comingScale);
            Assert.NotEqual(shownScale, goingScale);
            // Without reduced motion only the size changes, so the alpha must equal its own value
            // even in mid-animation.
            Assert.Equal(titleAlpha, comingAlpha);
            Assert.Equal(titleAlpha, goingAlpha);
        }

        // Gone, every piece has its own alpha back for the next time it shows.
        Assert.Equal((titleAlpha, buttonAlpha), (title.Color.Alpha, myData.Color.Alpha));
    }

    [Fact]
    public void A_show_over_a_fade_out_still_running_ends_at_the_pieces_own_alphas()
    {
        using var rig = new PromptDialogsRig(5, PromptDialogsRig.TAKEN_TODAY + "," + REDUCED);
        var settings = rig.Settings;
        var title = settings.titleText;
        var titleAlpha = title.Color.Alpha;
        rig.Layer.ShowSettingsDialog();
        rig.Settle();

        rig.Layer.HideSettingsDialog("");
        // Stops halfway through the fade-out, so the next show begins with half-faded colours. If
        // it took those as the pieces' own alphas, the title would settle too faint.
        rig.Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION * 0.5f);
        rig.Layer.ShowSettingsDialog();
        rig.Settle();

        Assert.True(settings.isShowing);
        Assert.Equal(titleAlpha, title.Color.Alpha);
    }

    [Fact]
    public void With_reduced_motion_the_picked_gift_opens_without_turning_or_swelling()
    {
        using var rig = new PromptDialogsRig(11, saveMembers: REDUCED);
        Assert.True(rig.Host.RunUntil(() => rig.Daily.isShowing, 10f), "the daily reward never showed");
        var gift = rig.Daily.dailyRewardGiftButtonsArray[1];

        rig.Tap(gift.button);
        // Keeps the largest turn and scale of the 60 frames, because a gift that swung and came
        // back would look unmoved at the end.
        var (turn, swell) = (0f, 0f);
        for (var i = 0; i < 60; i++)
        {
            rig.Host.Step();
            turn = MathF.Max(turn, MathF.Abs(gift.Owner.LocalRotation));
            swell = MathF.Max(swell, gift.Owner.LocalScale.X);
        }

        // Proves the tap really opened a gift; otherwise a press that did nothing would pass the
        // two motion checks.
        Assert.True(rig.Daily.rewardAmount > 0);
        Assert.Equal(0f, turn);
        // The maximum started at 0, so exactly 1 means the gift was seen at full size and never
        // went beyond it.
        Assert.Equal(1f, swell);
    }

    [Fact]
    public void The_settings_rows_flip_the_switches_and_the_save_keeps_them()
    {
        using var rig = new PromptDialogsRig(5);
        rig.Layer.ShowSettingsDialog();
        rig.Settle();
        var settings = rig.Settings;
        var access = rig.Game.Accessibility;
        Assert.Equal((false, false), (settings.reducedMotionToggleButton.isOn, settings.boldMarkersToggleButton.isOn));

        rig.Tap(settings.reducedMotionToggleButton.button);
        rig.Tap(settings.boldMarkersToggleButton.button);

        Assert.Equal((true, true), (access.ReducedMotion.Value, access.BoldMarkers.Value));
        Assert.Equal((true, true), (settings.reducedMotionToggleButton.isOn, settings.boldMarkersToggleButton.isOn));
        // Parses the file on disk instead of the game's memory, so the taps themselves must have
        // caused a save.
        var saved = LocalDataFile.Parse(File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));
        Assert.Equal((true, true), (saved.isReducedMotionOn, saved.isBoldMarkersOn));
        // A setting that was not tapped must come through the save unchanged.
        Assert.True(saved.isSFXOn);

        rig.Tap(settings.reducedMotionToggleButton.button);
        Assert.False(access.ReducedMotion.Value);
        Assert.False(LocalDataFile.Parse(File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH)).isReducedMotionOn);
    }
}
