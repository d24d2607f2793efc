/*
 * Passes text to SDL's clipboard call and turns a refusal, or a missing SDL library or entry
 * point, into a logged warning and a false result.
 */
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Desktop;

/// <summary>The system clipboard through SDL, which MonoGame's window already runs.</summary>
internal sealed class SdlClipboard : IClipboard
{
    private readonly ILog log;

    public SdlClipboard(ILog log) => this.log = log;

    public bool SetText(string text)
    {
        try
        {
            // SDL returns zero on success and a negative number on failure.
            if (SdlNative.SetClipboardText(text) == 0)
            {
                return true;
            }

            log.Warning("The system clipboard did not take the text.");
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Warning($"No system clipboard: {e.Message}");
            return false;
        }
    }
}
