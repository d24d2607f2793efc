/*
 * Holds fixed, fully opaque colours that painters use as they are or pass through ColorMath to
 * darken, mix or fade. Changing one recolours everything that refers to it.
 */
using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Drawing;

/// <summary>Natural colours that several themes share (leaves, wood, stone, skin), tuned to sit together.</summary>
internal static class Hue
{
    public static readonly SKColor LEAF = new(88, 178, 72);
    public static readonly SKColor LEAF_DARK = new(52, 132, 64);
    public static readonly SKColor LEAF_LIGHT = new(150, 212, 92);
    public static readonly SKColor STEM = new(74, 150, 62);
    public static readonly SKColor BARK = new(140, 92, 58);
    public static readonly SKColor WOOD = new(196, 140, 86);
    public static readonly SKColor WOOD_LIGHT = new(226, 180, 120);
    public static readonly SKColor STONE = new(170, 170, 184);
    public static readonly SKColor METAL = new(178, 190, 204);
    public static readonly SKColor SKIN = new(255, 208, 170);
    public static readonly SKColor CREAM = new(255, 246, 222);
    public static readonly SKColor SNOW = new(246, 250, 255);
    /// <summary>
    /// Separate from the private INK in ColorMath, which drives darkening and outlines; changing
    /// this one leaves those alone.
    /// </summary>
    public static readonly SKColor INK = new(40, 26, 44);
    public static readonly SKColor GOLD = new(255, 200, 60);
    /// <summary>
    /// Opaque despite its name, so a shape filled with it hides what was drawn before.
    /// </summary>
    public static readonly SKColor GLASS = new(170, 220, 245);
    public static readonly SKColor LAMP = new(255, 226, 120);
}
