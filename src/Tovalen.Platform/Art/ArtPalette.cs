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

    public static readonly SKColor ORANGE_LIGHT = new(0xFF, 0xC2, 0x5C);
    public static readonly SKColor ORANGE = new(0xFF, 0x8F, 0x1F);
    public static readonly SKColor ORANGE_DARK = new(0xD0, 0x5A, 0x0A);

    public static readonly SKColor TEAL_LIGHT = new(0x7C, 0xEB, 0xDD);
    public static readonly SKColor TEAL = new(0x1F, 0xC1, 0xB0);
    public static readonly SKColor TEAL_DARK = new(0x0E, 0x86, 0x80);

    public static readonly SKColor SHADOW = new(0x1B, 0x1F, 0x4A, 0x66);
    public static readonly SKColor SOFT_SHADOW = new(0x1B, 0x1F, 0x4A, 0x40);
    public static readonly SKColor BUTTON_LIP = new(0xB8, 0xBE, 0xCC);
    public static readonly SKColor BUTTON_FACE_BOTTOM = new(0xEE, 0xF0, 0xF5);
}
