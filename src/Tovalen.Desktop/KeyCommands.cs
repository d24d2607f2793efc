using Microsoft.Xna.Framework.Input;
using Tovalen.Engine.Pages;

namespace Tovalen.Desktop;

/// <summary>
/// Collects the host's key commands from the window's key events, so a tap shorter than a frame still counts.
/// Escape, P and F11 act once per press (held keys repeat; those repeats are ignored); + and - repeat while held,
/// as do the keys that scroll a page (arrows up and down, Page Up, Page Down, Home, End).
/// </summary>
internal sealed class KeyCommands
{
    /// <summary>The most page keys one frame keeps; more in one frame are dropped.</summary>
    public const int MAX_PAGE_KEYS = 16;

    private readonly PageScrollKey[] pageKeys = new PageScrollKey[MAX_PAGE_KEYS];
    private bool escapeHeld;
    private bool fullScreenHeld;
    private bool pauseHeld;

    public int EscapePresses { get; private set; }

    public int FullScreenToggles { get; private set; }

    /// <summary>Presses of P, which pauses a level or resumes it.</summary>
    public int PausePresses { get; private set; }

    /// <summary>+ presses minus - presses, main keyboard and keypad alike.</summary>
    public int ZoomSteps { get; private set; }

    /// <summary>The page keys pressed since the last <see cref="Clear"/>, in order.</summary>
    public ReadOnlySpan<PageScrollKey> PageKeys => pageKeys.AsSpan(0, PageKeyCount);

    public int PageKeyCount { get; private set; }

    public void KeyDown(Keys key)
    {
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
            case Keys.P when !pauseHeld:
                pauseHeld = true;
                PausePresses++;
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
        if (key == Keys.Escape)
        {
            escapeHeld = false;
        }
        else if (key == Keys.F11)
        {
            fullScreenHeld = false;
        }
        else if (key == Keys.P)
        {
            pauseHeld = false;
        }
    }

    /// <summary>Forgets what was collected, once the frame has acted on it.</summary>
    public void Clear()
    {
        EscapePresses = 0;
        FullScreenToggles = 0;
        PausePresses = 0;
        ZoomSteps = 0;
        PageKeyCount = 0;
    }

    /// <summary>Keys released while the window was away never send their key-up.</summary>
    public void ReleaseAll()
    {
        escapeHeld = false;
        fullScreenHeld = false;
        pauseHeld = false;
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
