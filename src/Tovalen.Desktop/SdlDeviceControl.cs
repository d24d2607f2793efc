/*
 * Turns a frame rate into the game loop's step and switches SDL's screen saver on or off. The two
 * settings are independent: one is written to the game passed in, the other goes through
 * SdlNative, where an unreachable SDL is logged and not thrown to the caller.
 */
using Microsoft.Xna.Framework;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Desktop;

/// <summary>Frame rate through the game loop's target step; screen sleep through SDL's screen-saver switch.</summary>
internal sealed class SdlDeviceControl : IDeviceControl
{
    public const int DEFAULT_FRAME_RATE = 60;

    private readonly Microsoft.Xna.Framework.Game game;
    private readonly ILog log;
    /// <summary>
    /// Set on the first failure, so repeated calls log one warning per instance.
    /// </summary>
    private bool warned;

    public SdlDeviceControl(Microsoft.Xna.Framework.Game game, ILog log)
    {
        this.game = game;
        this.log = log;
    }

    /// <summary>Zero or less means the default of 60 frames a second.</summary>
    public void SetTargetFrameRate(int framesPerSecond)
    {
        var fps = framesPerSecond > 0 ? Math.Min(framesPerSecond, 1000) : DEFAULT_FRAME_RATE;
        // 60 frames a second gives 10,000,000 / 60, rounded to 166,667 ticks; the cap of 1000
        // keeps the step at 1 ms or longer.
        game.TargetElapsedTime = TimeSpan.FromTicks((long)Math.Round(TimeSpan.TicksPerSecond / (double)fps));
    }

    public void SetKeepScreenAwake(bool keepAwake)
    {
        try
        {
            if (keepAwake)
            {
                SdlNative.DisableScreenSaver();
            }
            else
            {
                SdlNative.EnableScreenSaver();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or TypeInitializationException)
        {
            if (!warned)
            {
                warned = true;
                log.Warning($"Cannot reach SDL to keep the screen awake ({e.Message}); the screen follows the system's sleep setting.");
            }
        }
    }
}
