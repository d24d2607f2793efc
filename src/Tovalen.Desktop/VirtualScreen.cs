using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Desktop;

/// <summary>Works out the virtual screen the game sees from the options and the environment.</summary>
internal static class VirtualScreen
{
    public const float DEFAULT_DPI = 420f;
    public const string DPI_VARIABLE = "TOVALEN_DPI";

    /// <summary>1080 wide, shaped like the window, with the simulated insets as the safe area.</summary>
    /// <exception cref="OptionsException"><see cref="DPI_VARIABLE"/> is set to something that is not a positive number.</exception>
    public static ScreenInfo Create(DesktopOptions options, string? dpiVariable)
    {
        var dpi = DEFAULT_DPI;
        if (!string.IsNullOrWhiteSpace(dpiVariable))
        {
            if (!float.TryParse(dpiVariable, NumberStyles.Float, CultureInfo.InvariantCulture, out dpi)
                || !float.IsFinite(dpi) || dpi <= 0f)
            {
                throw new OptionsException($"{DPI_VARIABLE} must be a positive number of dots per inch, not '{dpiVariable}'.");
            }
        }

        var width = DesktopOptions.VIRTUAL_WIDTH;
        var height = options.VirtualHeight;
        var safe = new Vector4(0, options.SafeAreaBottom, width, height - options.SafeAreaTop - options.SafeAreaBottom);
        return new ScreenInfo(width, height, dpi, safe);
    }
}
