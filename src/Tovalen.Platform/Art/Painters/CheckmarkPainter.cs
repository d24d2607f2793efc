using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// One slot of the checkmark row: a white disc with a grey ring while open, a green disc with a white tick
/// once ticked. Both have the same white rim and shadow, so the tick animation can swap them in place.
/// </summary>
internal sealed class CheckmarkPainter : IArtPainter
{
    private const float CENTRE = 46f;
    private const float RADIUS = 38f;
    private const float RIM = 8f;

    private readonly bool isTicked;

    public CheckmarkPainter(string name, bool isTicked)
    {
        Name = name;
        this.isTicked = isTicked;
    }

    public string Name { get; }

    public int Width => 96;

    public int Height => 96;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var disc = new SKPath();
        disc.AddCircle(48f, CENTRE, RADIUS);
        if (isTicked)
        {
            using var shader = ArtShapes.VerticalGradient(CENTRE - RADIUS, CENTRE + RADIUS, ArtPalette.GREEN_LIGHT, ArtPalette.GREEN_DARK);
            ArtShapes.Sticker(canvas, disc, shader, SKColors.White, RIM, 3f);
            ArtShapes.Gloss(canvas, disc, new SKRect(26f, CENTRE - RADIUS + 3f, 70f, CENTRE - 6f), 0x70);
            using var tick = new SKPath();
            tick.MoveTo(30f, CENTRE + 1f);
            tick.LineTo(43f, CENTRE + 14f);
            tick.LineTo(67f, CENTRE - 12f);
            using (var tickShadow = ArtShapes.Stroke(ArtPalette.GREEN_DARK.WithAlpha(0xB0), 13f))
            {
                canvas.Save();
                canvas.Translate(0f, 3f);
                canvas.DrawPath(tick, tickShadow);
                canvas.Restore();
            }

            using var tickPaint = ArtShapes.Stroke(SKColors.White, 11f);
            canvas.DrawPath(tick, tickPaint);
        }
        else
        {
            using var shader = ArtShapes.VerticalGradient(CENTRE - RADIUS, CENTRE + RADIUS, ArtPalette.GREY_LIGHT, SKColors.White);
            ArtShapes.Sticker(canvas, disc, shader, SKColors.White, RIM, 3f);
            using var ring = ArtShapes.Stroke(ArtPalette.GREY, 5f);
            canvas.DrawCircle(48f, CENTRE, RADIUS - 8f, ring);
        }
    }
}
