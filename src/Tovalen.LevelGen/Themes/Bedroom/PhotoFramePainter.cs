/*
 * Layers the frame, the photo, one person who is present in each picture, then the optional second
 * person and heart. No clip is set here, so the figures stay within the photo only through their
 * coordinates: x from -21 to 21 and y from -65 to -7.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A standing photo frame, anchored at its base. Primary is the frame. Details: a second person in the photo, a heart in the corner.</summary>
internal sealed class PhotoFramePainter : PainterBase
{
    public PhotoFramePainter()
        : base("photoframe", new SKRect(-32, -74, 32, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var frame = Shapes.Round(-28, -72, 28, 0, 3))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        using (var photo = Shapes.Rect(-21, -65, 21, -7))
        {
            Toon.Flat(canvas, photo, new SKColor(190, 226, 246));
        }

        Toon.Disc(canvas, -6, -34, 6, Hue.SKIN);
        // The head's lower edge, -34 + 6 = -28, meets the shoulders, and the body ends on the
        // photo's lower edge.
        using (var body = Shapes.Round(-13, -28, 1, -7, 5, 0))
        {
            Toon.Flat(canvas, body, new SKColor(240, 110, 110));
        }

        if (Has(item, 0))
        {
            // The larger head sits 2 units higher so that it too ends at -28.
            Toon.Disc(canvas, 10, -36, 8f, new SKColor(210, 160, 120));
            using var other = Shapes.Round(0, -28, 20, -7, 6, 0);
            Toon.Flat(canvas, other, new SKColor(90, 140, 220));
        }

        if (Has(item, 1))
        {
            using var heart = Shapes.Heart(12, -54, 26);
            Toon.Body(canvas, heart, new SKColor(240, 80, 110));
        }
    }
}
