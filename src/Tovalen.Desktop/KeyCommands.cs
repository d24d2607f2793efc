using Microsoft.Xna.Framework.Input;

namespace Tovalen.Desktop;

/// <summary>
/// Collects the host's key commands from the window's key events, so a tap shorter than a frame still counts.
/// Escape and F11 act once per press (held keys repeat; those repeats are ignored); + and - repeat while held.
/// </summary>
internal sealed class KeyCommands
{
    private bool escapeHeld;
    private bool fullScreenHeld;

    public int EscapePresses { get; private set; }

    public int FullScreenToggles { get; private set; }

    /// <summary>+ presses minus - presses, main keyboard and keypad alike.</summary>
    public int ZoomSteps { get; private set; }

    public void KeyDown(Keys key)
    {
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
        EscapePresses = 0;
        FullScreenToggles = 0;
        ZoomSteps = 0;
    }

    /// <summary>Keys released while the window was away never send their key-up.</summary>
    public void ReleaseAll()
    {
        escapeHeld = false;
        fullScreenHeld = false;
    }
}
