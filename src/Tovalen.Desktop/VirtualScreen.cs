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

    /// <summary>Dots per inch a real screen can have; anything else would make every size absurd.</summary>
    public const float MIN_DPI = 50f;
    public const float MAX_DPI = 1200f;

    /// <summary>1080 or 1920 wide, shaped like the window, with the simulated insets as the safe area.</summary>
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
