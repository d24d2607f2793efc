/*
 * Pairs numeric codes with ready-made error values, so each kind of failure is reported with one
 * fixed code and message.
 */
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>The error codes and messages of the simulated networks, after the usual mediation codes.</summary>
public static class SimulatedAdErrors
{
    /// <summary>
    /// These are compile-time constants: another assembly that uses one copies its value and must
    /// be rebuilt when it changes.
    /// </summary>
    public const int NO_FILL = 204;
    public const int NETWORK_ERROR = -1009;
    public const int ADS_TURNED_OFF = -1;
    public const int NOT_READY = -24;
    public const int ALREADY_SHOWING = -23;
    public const int DISPLAY_FAILED = -4205;
    public const int NOT_INITIALIZED = -2;

    /// <summary>
    /// Shared instances built from the constants above, so code and error can't drift apart.
    /// </summary>
    public static readonly AdError NO_FILL_ERROR = new(NO_FILL, "No fill");
    public static readonly AdError NETWORK_FAILURE = new(NETWORK_ERROR, "The ad request failed: network error");
    public static readonly AdError TURNED_OFF = new(ADS_TURNED_OFF, "Ads are turned off");
    public static readonly AdError NOT_READY_ERROR = new(NOT_READY, "No ad is ready to show");
    public static readonly AdError ALREADY_SHOWING_ERROR = new(ALREADY_SHOWING, "Another full-screen ad is already showing");
    public static readonly AdError DISPLAY_FAILURE = new(DISPLAY_FAILED, "The ad failed to display");
}
