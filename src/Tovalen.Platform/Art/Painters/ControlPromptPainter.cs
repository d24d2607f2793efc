using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The tutorial's pictures of what to press when the player plays with the keys or a pad: the Enter key and the
/// pad's green A button (press on the spot the cursor is over), and the + and − keys and the pad's two triggers
/// (zoom). Key caps are white with a grey lip, the glyphs in ink, so they read like the real keys.
/// </summary>
internal sealed class ControlPromptPainter : IArtPainter
{
    private const float GLYPH = 9f;

    public ControlPromptPainter(string name)
    {
        Name = name;
        (Width, Height) = name switch
        {
            ArtNames.PROMPT_KEYS_PRESS or ArtNames.PROMPT_PAD_PRESS => (120, 120),
            ArtNames.PROMPT_KEYS_ZOOM or ArtNames.PROMPT_PAD_ZOOM => (240, 240),
            _ => throw new ArgumentException($"There is no prompt named \"{name}\".", nameof(name)),
        };
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        switch (Name)
        {
            case ArtNames.PROMPT_KEYS_PRESS:
                KeyCap(canvas, new SKRect(10f, 14f, 110f, 106f));
                EnterGlyph(canvas, 60f, 56f);
                break;
            case ArtNames.PROMPT_PAD_PRESS:
                PadButton(canvas, 60f, 60f, 48f);
                break;
            case ArtNames.PROMPT_KEYS_ZOOM:
                KeyCap(canvas, new SKRect(12f, 70f, 114f, 170f));
                PlusGlyph(canvas, 63f, 116f, true);
                KeyCap(canvas, new SKRect(126f, 70f, 228f, 170f));
                PlusGlyph(canvas, 177f, 116f, false);
                break;
            default:
                Trigger(canvas, 16f, false);
                Trigger(canvas, 128f, true);
                break;
        }
    }

    private static void KeyCap(SKCanvas canvas, SKRect rect)
    {
        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 4f))
        {
            canvas.DrawRoundRect(new SKRect(rect.Left, rect.Top + 6f, rect.Right, rect.Bottom + 6f), 18f, 18f, shadow);
        }

        using (var lip = ArtShapes.Fill(ArtPalette.BUTTON_LIP))
        {
            canvas.DrawRoundRect(new SKRect(rect.Left, rect.Top + 8f, rect.Right, rect.Bottom), 18f, 18f, lip);
        }

        using var shader = ArtShapes.VerticalGradient(rect.Top, rect.Bottom - 8f, SKColors.White, ArtPalette.BUTTON_FACE_BOTTOM);
        using var face = ArtShapes.Fill(shader);
        canvas.DrawRoundRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 8f), 18f, 18f, face);
        using var rim = ArtShapes.Stroke(ArtPalette.GREY_DARK, 3f);
        canvas.DrawRoundRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 8f), 18f, 18f, rim);
    }

    // The return arrow: down from the top right, left along the bottom, with its head.
    private static void EnterGlyph(SKCanvas canvas, float cx, float cy)
    {
        using var ink = Ink();
        using var path = new SKPath();
        path.MoveTo(cx + 24f, cy - 24f);
        path.LineTo(cx + 24f, cy + 10f);
        path.LineTo(cx - 20f, cy + 10f);
        canvas.DrawPath(path, ink);
        using var head = new SKPath();
        head.MoveTo(cx - 6f, cy - 6f);
        head.LineTo(cx - 24f, cy + 10f);
        head.LineTo(cx - 6f, cy + 26f);
        canvas.DrawPath(head, ink);
    }

    private static void PlusGlyph(SKCanvas canvas, float cx, float cy, bool isPlus)
    {
        using var ink = Ink();
        canvas.DrawLine(cx - 22f, cy, cx + 22f, cy, ink);
        if (isPlus)
        {
            canvas.DrawLine(cx, cy - 22f, cx, cy + 22f, ink);
        }
    }

    // The pad's bottom face button: green with a white A.
    private static void PadButton(SKCanvas canvas, float cx, float cy, float radius)
    {
        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 4f))
        {
            canvas.DrawCircle(cx, cy + 4f, radius, shadow);
        }

        using (var shader = ArtShapes.VerticalGradient(cy - radius, cy + radius, ArtPalette.GREEN_LIGHT, ArtPalette.GREEN_DARK))
        using (var fill = ArtShapes.Fill(shader))
        {
            canvas.DrawCircle(cx, cy, radius, fill);
        }

        using (var rim = ArtShapes.Stroke(SKColors.White, 5f))
        {
            canvas.DrawCircle(cx, cy, radius - 2.5f, rim);
        }

        using var letter = ArtShapes.Stroke(SKColors.White, GLYPH);
        letter.StrokeCap = SKStrokeCap.Round;
        using var a = new SKPath();
        a.MoveTo(cx - 18f, cy + 22f);
        a.LineTo(cx, cy - 24f);
        a.LineTo(cx + 18f, cy + 22f);
        canvas.DrawPath(a, letter);
        canvas.DrawLine(cx - 10f, cy + 6f, cx + 10f, cy + 6f, letter);
    }

    // A shoulder trigger seen from the front, − on the left one, + on the right: they zoom out and in.
    private static void Trigger(SKCanvas canvas, float left, bool isPlus)
    {
        var rect = new SKRect(left, 40f, left + 96f, 200f);
        using var body = new SKPath();
        body.AddRoundRect(rect, 44f, 40f);
        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 4f))
        {
            canvas.Save();
            canvas.Translate(0f, 6f);
            canvas.DrawPath(body, shadow);
            canvas.Restore();
        }

        using (var shader = ArtShapes.VerticalGradient(rect.Top, rect.Bottom, ArtPalette.GREY_LIGHT, ArtPalette.GREY_DARK))
        using (var fill = ArtShapes.Fill(shader))
        {
            canvas.DrawPath(body, fill);
        }

        using (var rim = ArtShapes.Stroke(SKColors.White, 5f))
        {
            canvas.DrawPath(body, rim);
        }

        PlusGlyph(canvas, rect.MidX, rect.MidY + 10f, isPlus);
    }

    private static SKPaint Ink()
    {
        var ink = ArtShapes.Stroke(ArtPalette.INK, GLYPH);
        ink.StrokeCap = SKStrokeCap.Round;
        return ink;
    }
}
