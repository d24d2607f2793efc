using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A teal disc holding a white leaf on its stem: a level played at the player's own pace, nothing counting down.</summary>
internal sealed class CalmIconPainter : IArtPainter
{
    private const float CX = 120f;
    private const float CY = 116f;
    private const float DISC = 92f;

    public string Name => ArtNames.CALM_ICON;

    public int Width => 240;

    public int Height => 240;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var disc = new SKPath();
        disc.AddCircle(CX, CY, DISC);
        using (var shader = ArtShapes.VerticalGradient(CY - DISC, CY + DISC, ArtPalette.TEAL_LIGHT, ArtPalette.TEAL_DARK))
        {
            ArtShapes.Sticker(canvas, disc, shader, SKColors.White, 10f, 6f);
        }

        ArtShapes.Gloss(canvas, disc, new SKRect(CX - 62f, CY - 80f, CX + 30f, CY - 44f), 0x70);

        // The leaf leans to the right, its tip up: two arcs meeting at the tip and at the stem.
        var tip = new SKPoint(CX + 44f, CY - 56f);
        var stem = new SKPoint(CX - 34f, CY + 42f);
        using var leaf = new SKPath();
        leaf.MoveTo(stem);
        leaf.CubicTo(CX - 70f, CY - 10f, CX - 10f, CY - 70f, tip.X, tip.Y);
        leaf.CubicTo(CX + 48f, CY + 4f, CX + 4f, CY + 52f, stem.X, stem.Y);
        leaf.Close();
        using (var fill = ArtShapes.Fill(SKColors.White))
        {
            canvas.DrawPath(leaf, fill);
        }

        using (var vein = ArtShapes.Stroke(ArtPalette.TEAL.WithAlpha(0xD0), 6f))
        {
            canvas.DrawLine(stem.X + 8f, stem.Y - 10f, tip.X - 12f, tip.Y + 14f, vein);
            vein.StrokeWidth = 4f;
            canvas.DrawLine(CX - 4f, CY - 4f, CX - 26f, CY - 14f, vein);
            canvas.DrawLine(CX + 14f, CY - 24f, CX - 2f, CY - 40f, vein);
            canvas.DrawLine(CX + 2f, CY - 10f, CX + 22f, CY - 2f, vein);
        }

        using var stalk = ArtShapes.Stroke(SKColors.White, 9f);
        canvas.DrawLine(stem.X, stem.Y, stem.X - 14f, stem.Y + 22f, stalk);
    }
}
