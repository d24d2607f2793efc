using Tovalen.Engine.Logging;
using Tovalen.Engine.Preferences;
using Tovalen.Game.Core;

namespace Tovalen.Game.Data;

/// <summary>
/// The calm-mode switch (no clock, no hearts, a miss costs nothing), kept in the preferences rather than the save
/// file, whose members stay as older games read them. <see cref="PlayerProgress"/> turns it and carries it in the
/// cloud copy; the game screen hears <see cref="IsOn"/>.
/// </summary>
internal sealed class CalmMode
{
    public const string PREFERENCE_KEY = "calm_mode";

    private readonly IPreferences preferences;
    private readonly ILog log;
    private readonly ObservableValue<bool> isOn;

    public CalmMode(IPreferences preferences, ILog log)
    {
        this.preferences = preferences;
        this.log = log;
        isOn = new ObservableValue<bool>(preferences.GetInt(PREFERENCE_KEY, 0) == 1);
    }

    /// <summary>Whether calm mode is on, heard by whatever shows or plays by it.</summary>
    public IObservableValue<bool> IsOn => isOn;

    /// <summary>Turns it on or off and keeps it; false when it already was so.</summary>
    public bool Set(bool on)
    {
        if (isOn.Value == on)
        {
            return false;
        }

        preferences.SetInt(PREFERENCE_KEY, on ? 1 : 0);
        try
        {
            preferences.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The switch still holds for this run; the preferences' own line says why it was not kept.
            log.Warning("Calm mode could not be kept for the next start: " + e.Message);
        }

        isOn.Value = on;
        return true;
    }
}
