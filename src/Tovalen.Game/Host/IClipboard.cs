namespace Tovalen.Game.Host;

/// <summary>The system's clipboard, for handing the player a text to paste elsewhere.</summary>
public interface IClipboard
{
    /// <summary>False when the system would not take the text.</summary>
    bool SetText(string text);
}
