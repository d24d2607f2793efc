using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Host;

namespace Tovalen.Desktop;

/// <summary>Works out the virtual screen the game sees from the options and the environment.</summary>
internal static class VirtualScreen
{
    public const float DEFAULT_DPI = 420f;
    public const string DPI_VARIABLE = "TOVALEN_DPI";

    /// <summary>Insets that would fill a resized screen shrink to this share of its height.</summary>
    public const float MAX_INSETS_SHARE = 0.5f;

    /// <summary>1080 or 1920 wide, shaped like the window, with the simulated insets as the safe area.</summary>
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

        return For(options.WindowWidth, options.WindowHeight, options.SafeAreaTop, options.SafeAreaBottom, dpi);
    }

    /// <summary>
    /// The virtual screen for a window of this size, keeping the insets; on a screen too low for them they shrink
    /// in proportion so half of it stays safe.
    /// </summary>
    public static ScreenInfo For(int windowWidth, int windowHeight, int safeAreaTop, int safeAreaBottom, float dpi)
    {
        var width = VirtualScreenShape.WidthFor(windowWidth, windowHeight);
        var height = VirtualScreenShape.HeightFor(windowWidth, windowHeight);
        float top = safeAreaTop;
        float bottom = safeAreaBottom;
        var insets = top + bottom;
        if (insets >= height)
        {
            var maxInsets = height * MAX_INSETS_SHARE;
            top *= maxInsets / insets;
            bottom *= maxInsets / insets;
        }

        var safe = new Vector4(0, MathF.Round(bottom), width, height - MathF.Round(top) - MathF.Round(bottom));
        return new ScreenInfo(width, height, dpi, safe);
    }
}
