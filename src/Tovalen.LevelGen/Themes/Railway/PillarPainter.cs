using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>A cast-iron column holding up the platform canopy, anchored at its foot. Primary is the paint. It frames the picture and never changes.</summary>
internal sealed class PillarPainter : PainterBase
{
    /// <summary>How tall it stands when placed at <see cref="PLACED"/>.</summary>
    public const float HEIGHT = 300f;

    /// <summary>Drawn at this share of its height so the checks can still turn and scale it; placed at its inverse.</summary>
    public const float PLACED = 1f / SIZE;

    private const float SIZE = 0.65f;

    public PillarPainter()
        : base("pillar", new SKRect(-30 * SIZE, (-HEIGHT - 2) * SIZE, 30 * SIZE, 3), 0, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        PaintFull(canvas, item);
        canvas.Restore();
    }

    private static void PaintFull(SKCanvas canvas, in SceneItem item)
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
