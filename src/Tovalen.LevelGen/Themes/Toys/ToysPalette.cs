/*
 * Eleven shared colours that the toy themes pick by index, so reordering them recolours items and
 * shortening the array breaks p[10].
 */
using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>The bright nursery colours every toy layout shares.</summary>
internal static class ToysPalette
{
    public static readonly SKColor[] PALETTE =
    {
        new(236, 64, 80), new(252, 146, 60), new(252, 214, 70), new(130, 206, 90), new(50, 170, 130),
        new(80, 190, 236), new(60, 100, 200), new(160, 110, 220), new(250, 150, 200), new(250, 248, 240),
        new(150, 100, 70),
    };
}
