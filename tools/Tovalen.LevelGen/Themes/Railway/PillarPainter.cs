using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>A cast-iron column holding up the platform canopy, anchored at its foot. Primary is the paint. It frames the picture and never changes.</summary>
internal sealed class PillarPainter : PainterBase
{
    public const float HEIGHT = 300f;

    public PillarPainter()
        : base("pillar", new SKRect(-30, -HEIGHT - 2, 30, 3), 0, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var shaft = Shapes.Rect(-7, -HEIGHT + 30, 7, -14))
        {
            Toon.Body(canvas, shaft, item.Primary);
        }

        using (var foot = Shapes.Round(-13, -16, 13, 0, 2))
        {
            Toon.Body(canvas, foot, item.Primary);
        }

        using var bracket = new SKPath();
        bracket.MoveTo(-7, -HEIGHT + 34);
        bracket.QuadTo(-8, -HEIGHT + 4, -28, -HEIGHT);
        bracket.LineTo(28, -HEIGHT);
        bracket.QuadTo(8, -HEIGHT + 4, 7, -HEIGHT + 34);
        bracket.Close();
        Toon.Body(canvas, bracket, item.Primary);
    }
}
