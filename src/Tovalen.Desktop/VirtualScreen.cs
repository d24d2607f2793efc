using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Desktop;

/// <summary>Works out the virtual screen the game sees from the options and the environment.</summary>
internal static class VirtualScreen
{
    public const float DEFAULT_DPI = 420f;
    public const string DPI_VARIABLE = "TOVALEN_DPI";

    /// <summary>Dots per inch a real screen can have; anything else would make every size absurd.</summary>
    public const float MIN_DPI = 50f;
    public const float MAX_DPI = 1200f;

    /// <summary>1080 wide, shaped like the window, with the simulated insets as the safe area.</summary>
    /// <param name="warn">Told, naming <see cref="DPI_VARIABLE"/>, when its value is out of range and the default serves.</param>
    public static ScreenInfo Create(DesktopOptions options, string? dpiVariable, Action<string>? warn = null)
    {
        var dpi = DEFAULT_DPI;
        if (!string.IsNullOrWhiteSpace(dpiVariable))
        {
            if (float.TryParse(dpiVariable, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
                && float.IsFinite(parsed) && parsed >= MIN_DPI && parsed <= MAX_DPI)
            {
                dpi = parsed;
            }
            else
            {
                warn?.Invoke($"{DPI_VARIABLE} must be a number of dots per inch from {MIN_DPI} to {MAX_DPI}, not '{dpiVariable}'; {DEFAULT_DPI} is used.");
            }
        }

        var width = DesktopOptions.VIRTUAL_WIDTH;
        var height = options.VirtualHeight;
        var safe = new Vector4(0, options.SafeAreaBottom, width, height - options.SafeAreaTop - options.SafeAreaBottom);
        return new ScreenInfo(width, height, dpi, safe);
    }
}
