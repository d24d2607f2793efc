/*
 * Opens the dialogs and the toast in the game on a portrait and a landscape screen and measures
 * where their pieces land. The first test walks a table of show and hide actions on one rig, so an
 * entry has to be closed before the next one opens. The second test guards the header band above
 * the hearts out dialog. Screen rectangles have Y growing upward, so a top edge is Y plus height.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class DialogFitTests
{
    public static TheoryData<int, int> Screens() => new() { { 1080, 1920 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_dialog_and_the_toast_with_all_their_pieces_lie_inside_the_screen_upright_and_wide(int width, int height)
    {
        var screen = ScreenInfo.Full(width, height, 420f);
        using var rig = new PromptDialogsRig(5, screen: screen, remote: c =>
        {
            // The table takes about 10 s for its eight entries, so an interval of 600 s keeps the
            // toast from coming up by its own timer in the middle of it.
            c.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL] = RemoteConfigValue.Remote(600);
        });
        var layer = rig.Layer;
        var shows = new (string Name, Action Show, Action Hide)[]
        {
            ("daily reward", layer.ShowDailyRewardDialog, () => layer.HideDailyRewardDialog(0)),
            ("critical update", layer.ShowCriticalUpdateDialog, () => layer.HideCriticalUpdateDialog(false)),
            ("rate app", layer.ShowRateAppDialog, () => layer.HideRateAppDialog(false)),
            ("settings", layer.ShowSettingsDialog, () => layer.HideSettingsDialog("")),
            ("sign in", layer.ShowSignInDialog, layer.HideSignInDialog),
            ("times up", layer.ShowTimesUpContinueDialog, () => layer.HideTimesUpContinueDialog(true)),
            ("hearts out", layer.ShowHeartsOutDialog, () => layer.HideHeartsOutDialog(true)),
            ("toast", layer.ShowHighlighterToast, () => layer.HideHighlighterToast(0)),
        };

        foreach (var (name, show, hide) in shows)
        {
            show();
            rig.Host.StepSeconds(0.5f);
            // Single throws if a second child is active, so a dialog left open by the entry before
            // fails the test here.
            var root = layer.safeArea.Owner.Children.Single(c => c.ActiveSelf);
            var rects = new List<RectTransform>();
            root.GetComponentsInChildren(rects);
            // Without this an entry with no pieces would pass, as the loop below would have
            // nothing to measure.
            Assert.True(rects.Count > 3, name);
            foreach (var rect in rects.Where(r => r.Owner.ActiveInHierarchy
                && (r.Owner.GetComponent<UIImage>() != null || r.Owner.GetComponent<TextLabel>() != null)))
            {
                var box = rect.GetScreenRect(screen);
                // Half a pixel of slack absorbs rounding: on a screen 1080 wide a right edge at
                // 1080.4 passes and one at 1080.6 fails.
                Assert.True(box.X >= -0.5f && box.Y >= -0.5f && box.X + box.Width <= width + 0.5f && box.Y + box.Height <= height + 0.5f,
                    $"{name}: {rect.Owner.Name} at {box.X},{box.Y} {box.Width}x{box.Height} leaves the {width}x{height} screen.");
            }

            hide();
            rig.Host.StepSeconds(0.8f);
            // Gives the next entry a fresh level, whatever the hide just did to this one.
            rig.Game.GameScreen.RestartLevel();
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_hearts_out_dialog_leaves_the_hearts_row_in_sight(int width, int height)
    {
        var screen = ScreenInfo.Full(width, height, 420f);
        using var rig = new PromptDialogsRig(5, screen: screen);
        rig.Layer.ShowHeartsOutDialog();
        rig.Host.StepSeconds(0.5f);

        // The header band (where the hearts are) stays clear above the dialog's panel.
        var panel = rig.Layer.heartsOutDialog!.rectTransform.GetScreenRect(screen);
        Assert.True(panel.Y + panel.Height <= height - Tovalen.Game.Composition.SceneLayout.HEADER_HEIGHT,
            $"the panel reaches {panel.Y + panel.Height} of {height}");
        Assert.True(panel.Y >= 0f);
    }
}
