using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A sign-in provider's round badge for its button: a white disc with a four-colour "G" ring, or a blue disc with a
/// white "f", both drawn from strokes in the game's rounded manner.
/// </summary>
internal sealed class ProviderBadgePainter : IArtPainter
{
    private const float SIZE = 96f;
    private const float CENTRE = SIZE / 2f;

    private static readonly SKColor GOOGLE_BLUE = new(66, 133, 244);
    private static readonly SKColor GOOGLE_GREEN = new(52, 168, 83);
    private static readonly SKColor GOOGLE_YELLOW = new(251, 188, 5);
    private static readonly SKColor GOOGLE_RED = new(234, 67, 53);
    private static readonly SKColor FACEBOOK_BLUE = new(24, 119, 242);
    private static readonly SKColor RIM = new(214, 218, 228);

    private readonly bool isGoogle;

    public ProviderBadgePainter(string name, bool isGoogle)
    {
        Name = name;
        this.isGoogle = isGoogle;
    }

    public string Name { get; }

    public int Width => (int)SIZE;

    public int Height => (int)SIZE;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var disc = ArtShapes.Fill(isGoogle ? SKColors.White : FACEBOOK_BLUE);
        canvas.DrawCircle(CENTRE, CENTRE, CENTRE - 3f, disc);
        if (isGoogle)
        {
            using var rim = ArtShapes.Stroke(RIM, 2.5f);
            canvas.DrawCircle(CENTRE, CENTRE, CENTRE - 3f, rim);
            PaintG(canvas);
        }
        else
        {
            PaintF(canvas);
        }
    }

    // Four arcs round the centre, open at the upper right, and the blue bar into the middle.
    private static void PaintG(SKCanvas canvas)
    {
        const float radius = 23f;
        const float width = 12f;
        var box = new SKRect(CENTRE - radius, CENTRE - radius, CENTRE + radius, CENTRE + radius);
        foreach (var (color, start, sweep) in new (SKColor, float, float)[]
        {
            (GOOGLE_BLUE, 0f, 45f), (GOOGLE_GREEN, 45f, 90f), (GOOGLE_YELLOW, 135f, 65f), (GOOGLE_RED, 200f, 115f),
        })
        {
            using var arc = ArtShapes.Stroke(color, width);
            arc.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(box, start, sweep, false, arc);
        }

        using var bar = ArtShapes.Fill(GOOGLE_BLUE);
        canvas.DrawRect(new SKRect(CENTRE - 1f, CENTRE - (width / 2f), CENTRE + radius + (width / 2f), CENTRE + (width / 2f)), bar);
    }

    // The stem with its rounded top turning right, and the cross-bar.
    private static void PaintF(SKCanvas canvas)
    {
        using var stroke = ArtShapes.Stroke(SKColors.White, 12f);
        stroke.StrokeCap = SKStrokeCap.Butt;
        using var stem = new SKPath();
        stem.MoveTo(50f, SIZE - 6f);
        stem.LineTo(50f, 40f);
        stem.QuadTo(50f, 24f, 66f, 24f);
        stem.LineTo(70f, 24f);
        canvas.Save();
        using var clip = new SKPath();
        clip.AddCircle(CENTRE, CENTRE, CENTRE - 3f);
        canvas.ClipPath(clip, antialias: true);
        canvas.DrawPath(stem, stroke);
        canvas.DrawLine(36f, 50f, 66f, 50f, stroke);
        canvas.Restore();
    }
}
