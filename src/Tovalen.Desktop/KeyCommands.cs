using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Tovalen.Engine.Pages;
using Tovalen.Platform.Input;

namespace Tovalen.Desktop;

/// <summary>
/// Collects the host's key commands from the window's key events, so a tap shorter than a frame still counts.
/// Escape and F11 act once per press (held keys repeat; those repeats are ignored); + and - repeat while held,
/// as do the keys that scroll a page (arrows up and down, Page Up, Page Down, Home, End). For play without a
/// mouse it also counts the arrows, Enter or Space, Tab (with Shift), H and P; whether they are held is read
/// from the keyboard's state each frame.
/// </summary>
internal sealed class KeyCommands
{
    /// <summary>The most page keys one frame keeps; more in one frame are dropped.</summary>
    public const int MAX_PAGE_KEYS = 16;

    private readonly PageScrollKey[] pageKeys = new PageScrollKey[MAX_PAGE_KEYS];
    private bool escapeHeld;
    private bool fullScreenHeld;
    private bool confirmHeld;
    private bool hintHeld;
    private bool pauseHeld;
    private Vector2 arrowPresses;
    private int confirmPresses;
    private int tabPresses;
    private int shiftTabPresses;
    private int hintPresses;
    private int pausePresses;

    public int EscapePresses { get; private set; }

    public int FullScreenToggles { get; private set; }

    /// <summary>+ presses minus - presses, main keyboard and keypad alike.</summary>
    public int ZoomSteps { get; private set; }

    /// <summary>The page keys pressed since the last <see cref="Clear"/>, in order.</summary>
    public ReadOnlySpan<PageScrollKey> PageKeys => pageKeys.AsSpan(0, PageKeyCount);

    public int PageKeyCount { get; private set; }

    public void KeyDown(Keys key)
    {
        CountNavigation(key);
        if (PageKeyFor(key) is { } pageKey)
        {
            if (PageKeyCount < MAX_PAGE_KEYS)
            {
                pageKeys[PageKeyCount++] = pageKey;
            }

            return;
        }

        switch (key)
        {
            case Keys.Escape when !escapeHeld:
                escapeHeld = true;
                EscapePresses++;
                break;
            case Keys.F11 when !fullScreenHeld:
                fullScreenHeld = true;
                FullScreenToggles++;
                break;
            case Keys.OemPlus or Keys.Add:
                ZoomSteps++;
                break;
            case Keys.OemMinus or Keys.Subtract:
                ZoomSteps--;
                break;
        }
    }

    public void KeyUp(Keys key)
    {
        if (key is Keys.Enter or Keys.Space)
        {
            confirmHeld = false;
        }
        else if (key == Keys.H)
        {
            hintHeld = false;
        }
        else if (key == Keys.P)
        {
            pauseHeld = false;
        }

        if (key == Keys.Escape)
        {
            escapeHeld = false;
        }
        else if (key == Keys.F11)
        {
            fullScreenHeld = false;
        }
    }

    /// <summary>Forgets what was collected, once the frame has acted on it.</summary>
    public void Clear()
    {
        arrowPresses = Vector2.Zero;
        confirmPresses = tabPresses = shiftTabPresses = hintPresses = pausePresses = 0;
        EscapePresses = 0;
        FullScreenToggles = 0;
        ZoomSteps = 0;
        PageKeyCount = 0;
    }

    /// <summary>Keys released while the window was away never send their key-up.</summary>
    public void ReleaseAll()
    {
        confirmHeld = false;
        hintHeld = false;
        pauseHeld = false;
        escapeHeld = false;
        fullScreenHeld = false;
    }

    /// <summary>
    /// The keys-alone play for this frame: what was pressed since the last <see cref="Clear"/>, and the arrows and
    /// Shift as <paramref name="keyboard"/> holds them. <paramref name="withArrows"/> false leaves the arrows to a page.
    /// </summary>
    public KeyNavFrame Navigation(in KeyboardState keyboard, bool withArrows)
    {
        var x = (keyboard.IsKeyDown(Keys.Right) ? 1f : 0f) - (keyboard.IsKeyDown(Keys.Left) ? 1f : 0f);
        var y = (keyboard.IsKeyDown(Keys.Up) ? 1f : 0f) - (keyboard.IsKeyDown(Keys.Down) ? 1f : 0f);
        var arrows = withArrows ? new Vector2(x, y) : Vector2.Zero;
        var shift = keyboard.IsKeyDown(Keys.LeftShift) || keyboard.IsKeyDown(Keys.RightShift);
        return new KeyNavFrame(arrows, withArrows ? arrowPresses : Vector2.Zero, shift && arrows != Vector2.Zero, confirmPresses, confirmHeld,
            tabPresses, shiftTabPresses, hintPresses, pausePresses);
    }

    private void CountNavigation(Keys key)
    {
        var keyboard = Keyboard.GetState();
        var shift = keyboard.IsKeyDown(Keys.LeftShift) || keyboard.IsKeyDown(Keys.RightShift);
        switch (key)
        {
            case Keys.Left: arrowPresses.X -= 1f; break;
            case Keys.Right: arrowPresses.X += 1f; break;
            case Keys.Up: arrowPresses.Y += 1f; break;
            case Keys.Down: arrowPresses.Y -= 1f; break;
            case Keys.Enter or Keys.Space when !confirmHeld:
                confirmHeld = true;
                confirmPresses++;
                break;
            case Keys.Tab when shift: shiftTabPresses++; break;
            case Keys.Tab: tabPresses++; break;
            // Held, these repeat; a hint or a pause is one per press.
            case Keys.H when !hintHeld:
                hintHeld = true;
                hintPresses++;
                break;
            case Keys.P when !pauseHeld:
                pauseHeld = true;
                pausePresses++;
                break;
        }
    }

    private static PageScrollKey? PageKeyFor(Keys key) => key switch
    {
        Keys.Up => PageScrollKey.LineUp,
        Keys.Down => PageScrollKey.LineDown,
        Keys.PageUp => PageScrollKey.PageUp,
        Keys.PageDown => PageScrollKey.PageDown,
        Keys.Home => PageScrollKey.Home,
        Keys.End => PageScrollKey.End,
        _ => null,
    };
}
