namespace Tovalen.Game.Host;

/// <summary>A build setting is missing or malformed; the message names it and never shows a value.</summary>
public sealed class SettingsException : Exception
{
    public SettingsException(string settingName, string message)
        : base(message) => SettingName = settingName;

    public string SettingName { get; }
}
