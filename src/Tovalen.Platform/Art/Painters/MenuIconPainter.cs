/*
 * Builds three horizontal lines as one path and hands them to ArtShapes.LineIcon, which draws them
 * in a single call.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>Three rounded white bars, the menu sign.</summary>
internal sealed class MenuIconPainter : IArtPainter
{
    public string Name => ArtNames.MENU_ICON;

    public int Width => 80;

    public int Height => 80;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var bars = new SKPath();
        for (int i = -1; i <= 1; i++)
        {
            // Gives y 19, 38 and 57. With a width of 11, the spacing of 19 leaves 8 clear between
            // bars.
            float y = 38f + i * 19f;
            bars.MoveTo(16f, y);
            bars.LineTo(64f, y);
        }

        ArtShapes.LineIcon(canvas, bars, 11f);
    }
}
