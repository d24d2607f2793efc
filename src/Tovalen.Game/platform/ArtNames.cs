namespace Tovalen.Game.Platform;

/// <summary>
/// Names and pixel sizes of the user-interface artwork. World sprites use 100 pixels per unit.
/// </summary>
public static class ArtNames
{
    /// <summary>1 x 1 white pixel, tinted for flat colour areas and dimming overlays.</summary>
    public const string WHITE = "white";

    /// <summary>Full-screen vertical gradient behind the splash, 64 x 256, stretched.</summary>
    public const string SPLASH_BACKGROUND = "splash_background";

    /// <summary>The game's logo: the word "Tovalen" in a rounded heavy face on a soft badge, 940 x 300.</summary>
    public const string SPLASH_LOGO = "splash_logo";

    /// <summary>A big cog wheel, 260 x 260, pivot at its centre.</summary>
    public const string GEAR_BIG = "gear_big";

    /// <summary>A small cog wheel, 170 x 170, pivot at its centre.</summary>
    public const string GEAR_SMALL = "gear_small";

    /// <summary>Rounded white panel with a soft shadow, 9-sliced (border 48), 160 x 160.</summary>
    public const string PANEL_ROUNDED = "panel_rounded";

    /// <summary>Rounded white button with a drop shadow, 9-sliced (border 40), 160 x 120; tinted per action.</summary>
    public const string BUTTON_ROUNDED = "button_rounded";
}
