using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>
/// The blackboard on the wall, anchor at the middle of its top. Primary is the frame. Details: 0 a sum in
/// chalk, 1 a chalk drawing of a house under a sun, 2 a wiped-out smear of chalk.
/// </summary>
internal sealed class BlackboardPainter : PainterBase
{
    public BlackboardPainter(string kind = "blackboard")
        : base(kind, new SKRect(-101, -2, 101, 89), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Laid out at a size and a half; a board's fixture scales it back up.
        canvas.Save();
        canvas.Scale(2f / 3f);
        using (var frame = Shapes.Round(-150, 0, 150, 122, 4))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        var board = new SKColor(46, 78, 66);
        using (var slate = Shapes.Rect(-140, 9, 140, 112))
        {
            Backdrop.VerticalPath(canvas, slate, 9, 112, ColorMath.Lighten(board, 0.08f), board);
        }

        var chalk = ColorMath.Alpha(SKColors.White, 0.85f);
        using (var ledge = Shapes.Round(-146, 118, 146, 128, 2))
        {
            Toon.Body(canvas, ledge, ColorMath.Darken(item.Primary, 0.1f));
        }

        using (var stick = Shapes.Round(70, 112, 90, 118, 2))
        {
            Toon.Flat(canvas, stick, Hue.SNOW);
        }

        if (Has(item, 0))
        {
            using var sum = new SKPath();
            // 2 + 3 = 5, in chalk strokes.
            sum.MoveTo(-124, 30); sum.QuadTo(-110, 18, -106, 34); sum.LineTo(-124, 56); sum.LineTo(-104, 56);
            sum.MoveTo(-94, 42); sum.LineTo(-78, 42); sum.MoveTo(-86, 34); sum.LineTo(-86, 50);
            sum.MoveTo(-68, 28); sum.QuadTo(-52, 26, -58, 40); sum.QuadTo(-48, 50, -68, 56);
            sum.MoveTo(-40, 38); sum.LineTo(-24, 38); sum.MoveTo(-40, 46); sum.LineTo(-24, 46);
            sum.MoveTo(-2, 28); sum.LineTo(-14, 28); sum.LineTo(-15, 40); sum.QuadTo(2, 36, 0, 50); sum.QuadTo(-6, 58, -16, 52);
            Toon.Stroke(canvas, sum, chalk, 3.4f);
        }

        if (Has(item, 1))
        {
            using var house = new SKPath();
            house.AddRect(new SKRect(40, 60, 84, 96));
            house.MoveTo(34, 62); house.LineTo(62, 38); house.LineTo(90, 62);
            house.AddRect(new SKRect(56, 76, 68, 96));
            house.AddCircle(116, 34, 11);
            Toon.Stroke(canvas, house, chalk, 3f);
        }

        if (Has(item, 2))
        {
            using var smear = Shapes.Ellipse(-70, 86, 46, 13);
            Toon.Flat(canvas, smear, ColorMath.Alpha(SKColors.White, 0.3f));
        }

        canvas.Restore();
    }
}
