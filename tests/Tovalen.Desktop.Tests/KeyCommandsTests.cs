/*
 * Checks how key-down and key-up events add up to one frame's commands. Each test feeds a fresh
 * KeyCommands by hand, reads the counts, the page key list or the Navigation result, then calls
 * Clear to begin the next frame. Clear empties what was gathered but not the memory of which keys
 * are down, so a held key stays spent until its KeyUp arrives.
 */
using Microsoft.Xna.Framework.Input;
using Tovalen.Desktop;
using Tovalen.Engine.Pages;

namespace Tovalen.Desktop.Tests;

public sealed class KeyCommandsTests
{
    [Fact]
    public void Escape_and_F11_act_once_per_press_while_zoom_keys_repeat()
    {
        var keys = new KeyCommands();

        keys.KeyDown(Keys.Escape);
        keys.KeyDown(Keys.Escape);
        keys.KeyDown(Keys.F11);
        keys.KeyDown(Keys.F11);
        // Both plus keys add one step per key-down, repeats included, and the minus key takes one
        // away: 1 + 1 + 1 - 1 = 2.
        keys.KeyDown(Keys.OemPlus);
        keys.KeyDown(Keys.OemPlus);
        keys.KeyDown(Keys.Add);
        keys.KeyDown(Keys.Subtract);
        Assert.Equal((1, 1, 2), (keys.EscapePresses, keys.FullScreenToggles, keys.ZoomSteps));

        // Escape is released and pressed anew, so it counts again; F11 was never released, so its
        // next key-down is still a repeat and gives 0.
        keys.Clear();
        keys.KeyUp(Keys.Escape);
        keys.KeyDown(Keys.Escape);
        keys.KeyDown(Keys.F11);
        keys.KeyDown(Keys.OemMinus);
        Assert.Equal((1, 0, -1), (keys.EscapePresses, keys.FullScreenToggles, keys.ZoomSteps));
    }

    [Fact]
    public void Page_keys_are_kept_in_order_with_their_repeats_up_to_a_frames_worth()
    {
        var keys = new KeyCommands();

        keys.KeyDown(Keys.Down);
        keys.KeyDown(Keys.Down);
        keys.KeyDown(Keys.PageDown);
        keys.KeyDown(Keys.Home);
        keys.KeyDown(Keys.End);
        keys.KeyDown(Keys.PageUp);
        keys.KeyDown(Keys.Up);

        Assert.Equal(
            new[] { PageScrollKey.LineDown, PageScrollKey.LineDown, PageScrollKey.PageDown, PageScrollKey.Home, PageScrollKey.End, PageScrollKey.PageUp, PageScrollKey.LineUp },
            keys.PageKeys.ToArray());
        Assert.Equal((0, 0, 0), (keys.EscapePresses, keys.FullScreenToggles, keys.ZoomSteps));

        keys.Clear();
        Assert.Equal(0, keys.PageKeys.Length);
        // Five presses past the limit are dropped; the list neither grows nor throws.
        for (var i = 0; i < KeyCommands.MAX_PAGE_KEYS + 5; i++)
        {
            keys.KeyDown(Keys.Down);
        }

        Assert.Equal(KeyCommands.MAX_PAGE_KEYS, keys.PageKeys.Length);
    }

    [Fact]
    public void A_held_hint_or_pause_key_counts_once_and_a_quick_enter_still_taps()
    {
        var keys = new KeyCommands();

        // Held keys repeat their key-down; a hint or a pause is spent once per press.
        keys.KeyDown(Keys.H);
        keys.KeyDown(Keys.H);
        keys.KeyDown(Keys.P);
        keys.KeyDown(Keys.P);
        // Released before Navigation is read, Enter still shows one press though it is no longer
        // held.
        keys.KeyDown(Keys.Enter);
        keys.KeyUp(Keys.Enter);
        keys.KeyDown(Keys.Tab);
        keys.KeyDown(Keys.Right);

        var nav = keys.Navigation(default, withArrows: true);
        Assert.Equal((1, 1, 1, false, 1), (nav.HintPresses, nav.PausePresses, nav.ConfirmPresses, nav.ConfirmHeld, nav.TabPresses));
        Assert.Equal(new System.Numerics.Vector2(1f, 0f), nav.ArrowPresses);
        Assert.Equal(System.Numerics.Vector2.Zero, keys.Navigation(default, withArrows: false).ArrowPresses);

        keys.Clear();
        keys.KeyUp(Keys.H);
        keys.KeyDown(Keys.H);
        Assert.Equal(1, keys.Navigation(default, withArrows: true).HintPresses);
    }
}
