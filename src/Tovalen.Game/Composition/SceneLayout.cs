using System.Numerics;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Composition;

/// <summary>The scene's layout values and colours, in one place.</summary>
internal static class SceneLayout
{
    /// <summary>Virtual pixels per world unit of the main camera.</summary>
    public const float PIXELS_PER_UNIT = 100f;

    public const float HEADER_HEIGHT = 160f;

    /// <summary>Density-independent units per inch, as the ad networks measure the banner.</summary>
    public const float DP_PER_INCH = 160f;
    public const float HEADER_BUTTON_SIZE = 120f;
    public const float HEADER_BUTTON_MARGIN = 30f;

    public static readonly Color WORLD_BACKGROUND = new(255, 244, 228);
    public static readonly Color HEADER_COLOR = new(255, 255, 255, 0);
    public static readonly Color ACCENT_BLUE = new(52, 152, 219);
    public static readonly Color ACCENT_GREEN = new(126, 190, 34);
    public static readonly Color DECLINE_GREY = new(150, 150, 165);
    public static readonly Color TEXT_DARK = new(60, 52, 80);

    /// <summary>The header's menu and back icons: dark, so they stand out on the cream behind the header.</summary>
    public static readonly Color HEADER_ICON_COLOR = new(92, 78, 120);
    public static readonly Color TEXT_LIGHT = new(255, 255, 255);

    // Splash, in world units relative to the splash object (the screen's centre).
    public static readonly Vector3 SPLASH_LOGO_POSITION = new(0f, 1.2f, 0f);
    public static readonly Vector3 SPLASH_GEARS_POSITION = new(0f, -3.1f, 0f);
    public static readonly Vector3 SPLASH_GEAR_BIG_POSITION = new(-0.8f, 0f, 0f);
    public static readonly Vector3 SPLASH_GEAR_SMALL_POSITION = new(1.25f, 0.8f, 0f);
    public const float SPLASH_STATUS_FONT_SIZE = 44f;
    public const int SPLASH_STATUS_WRAP = 900;
    public static readonly Color SPLASH_STATUS_COLOR = new(255, 255, 255, 235);

    // Alerts, in canvas units.
    public const int ALERTS_CANVAS_ORDER = 30000;
    public const float ALERT_WIDTH = 860f;
    public const float ALERT_TITLE_FONT_SIZE = 48f;
    public const float ALERT_MESSAGE_FONT_SIZE = 40f;
    public const float ALERT_MESSAGE_HEIGHT = 300f;
    public const float ALERT_BUTTON_FONT_SIZE = 46f;
    public static readonly Vector2 ALERT_BUTTON_SIZE = new(340f, 120f);
    public static readonly Color ALERT_DIM = new(20, 16, 40, 150);

    // Sorting orders of world objects.
    public const int ORDER_SPLASH_BACKGROUND = 100;
    public const int ORDER_SPLASH_GEARS = 101;
    public const int ORDER_SPLASH_LOGO = 102;
    public const int ORDER_SPLASH_TEXT = 103;
    public const int ORDER_WEB_VIEW_BACKGROUND = 200;
}
