/*
 * Holds the colours shared by the painters and drawing helpers, so related pieces match and a
 * shade is changed in one place. Channels are given as red, green, blue and an optional alpha;
 * without the fourth value a colour is opaque. Several hues come as a light, base and dark set,
 * which callers pick from for shading.
 */
using SkiaSharp;

namespace Tovalen.Platform.Art;

/// <summary>The game's bright, friendly colours.</summary>
internal static class ArtPalette
{
    public static readonly SKColor SKY_TOP = new(0x6F, 0xD6, 0xFF);
    public static readonly SKColor SKY_MIDDLE = new(0x4A, 0x9D, 0xF5);
    public static readonly SKColor SKY_BOTTOM = new(0x6A, 0x5A, 0xE8);

    public static readonly SKColor SUN_LIGHT = new(0xFF, 0xE0, 0x6A);
    public static readonly SKColor SUN = new(0xFF, 0xB0, 0x2E);
    public static readonly SKColor SUN_DEEP = new(0xFF, 0x7A, 0x2F);

    public static readonly SKColor LOGO_OUTLINE = new(0x7A, 0x2E, 0x8E);
    public static readonly SKColor BADGE_RIM = new(0xFF, 0xF6, 0xD8);

    /// <summary>
    /// CreateDefault hands this set to the big gear in the order light, base, dark, and the teal
    /// set to the small one.
    /// </summary>
    public static readonly SKColor ORANGE_LIGHT = new(0xFF, 0xC2, 0x5C);
    public static readonly SKColor ORANGE = new(0xFF, 0x8F, 0x1F);
    public static readonly SKColor ORANGE_DARK = new(0xD0, 0x5A, 0x0A);

    public static readonly SKColor TEAL_LIGHT = new(0x7C, 0xEB, 0xDD);
    public static readonly SKColor TEAL = new(0x1F, 0xC1, 0xB0);
    public static readonly SKColor TEAL_DARK = new(0x0E, 0x86, 0x80);

    /// <summary>
    /// Alpha 0x66 is 102 of 255, or 40%, so what lies beneath shows through even before blurring.
    /// </summary>
    public static readonly SKColor SHADOW = new(0x1B, 0x1F, 0x4A, 0x66);
    /// <summary>
    /// The same red, green and blue as SHADOW, at 64 of 255, about 25%.
    /// </summary>
    public static readonly SKColor SOFT_SHADOW = new(0x1B, 0x1F, 0x4A, 0x40);
    /// <summary>
    /// ButtonPainter draws the lip in this darker grey so that it stands apart from the face, whose
    /// gradient runs from white to BUTTON_FACE_BOTTOM.
    /// </summary>
    public static readonly SKColor BUTTON_LIP = new(0xB8, 0xBE, 0xCC);
    public static readonly SKColor BUTTON_FACE_BOTTOM = new(0xEE, 0xF0, 0xF5);

    // The ink of outlines and glove edges: a deep plum, softer than black.
    public static readonly SKColor INK = new(0x3A, 0x2E, 0x5C);

    public static readonly SKColor GREEN_LIGHT = new(0x9C, 0xEB, 0x4A);
    public static readonly SKColor GREEN = new(0x5C, 0xC8, 0x2A);
    public static readonly SKColor GREEN_DARK = new(0x2F, 0x8F, 0x1C);

    public static readonly SKColor RED_LIGHT = new(0xFF, 0x7A, 0x86);
    public static readonly SKColor RED = new(0xF2, 0x3B, 0x4C);
    public static readonly SKColor RED_DARK = new(0xB3, 0x1B, 0x33);

    public static readonly SKColor GOLD_LIGHT = new(0xFF, 0xEB, 0x7A);
    public static readonly SKColor GOLD = new(0xFF, 0xC6, 0x1A);
    public static readonly SKColor GOLD_DARK = new(0xE0, 0x8A, 0x00);

    public static readonly SKColor BLUE_LIGHT = new(0x7F, 0xC8, 0xFF);
    public static readonly SKColor BLUE = new(0x34, 0x98, 0xDB);
    public static readonly SKColor BLUE_DARK = new(0x1F, 0x5F, 0xB8);

    public static readonly SKColor VIOLET_LIGHT = new(0xC9, 0xA6, 0xFF);
    public static readonly SKColor VIOLET = new(0x8E, 0x5A, 0xE8);
    public static readonly SKColor VIOLET_DARK = new(0x5B, 0x34, 0xB0);

    public static readonly SKColor PINK = new(0xFF, 0x8F, 0xC7);

    /// <summary>
    /// ArtShapes.Glove fades from white to this over the second half of its gradient, so a change
    /// here also reshades the gloves.
    /// </summary>
    public static readonly SKColor GREY_LIGHT = new(0xE4, 0xE7, 0xEE);
    public static readonly SKColor GREY = new(0xB9, 0xBF, 0xCC);
    public static readonly SKColor GREY_DARK = new(0x8A, 0x91, 0xA3);

    public static readonly SKColor CREAM = new(0xFF, 0xF6, 0xE0);
}
