using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;

namespace Tovalen.Game.Assets;

/// <summary>
/// The three font types as font choices: a rounded heavy face in two weights, and Noto for every script.
/// The rasteriser walks each family list in order and logs what it chose.
/// </summary>
public static class FontCatalog
{
    private static readonly string[] ROUNDED = { "Nunito", "Comfortaa", "Quicksand", "M PLUS Rounded 1c", "Noto Sans", "DejaVu Sans" };
    private static readonly string[] UNICODE = { "Noto Sans", "Noto Sans CJK JP", "DejaVu Sans" };

    public static readonly FontAsset ROUNDED_900 = new("MuseoSansRounded900", ROUNDED, 800);
    public static readonly FontAsset ROUNDED_1000 = new("MuseoSansRounded1000", ROUNDED, 900);
    public static readonly FontAsset UNICODE_FONT = new("ArialUnicode", UNICODE, 700);

    public static FontAsset Get(FontType type) => type switch
    {
        FontType.MUSEO_SANS_ROUNDED_900 => ROUNDED_900,
        FontType.MUSEO_SANS_ROUNDED_1000 => ROUNDED_1000,
        _ => UNICODE_FONT,
    };
}
