using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A settings switch: a rounded track with a white knob, green with the knob right when on, grey with the
/// knob left when off. A small bar or ring on the track says on or off without colour.
/// </summary>
internal sealed class TogglePainter : IArtPainter
{
    private static readonly SKRect TRACK = new(10f, 12f, 190f, 94f);
    private const float KNOB = 35f;

    private readonly bool isOn;

    public TogglePainter(string name, bool isOn)
    {
        Name = name;
        this.isOn = isOn;
    }

    public string Name { get; }

    public int Width => 200;

    public int Height => 110;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        float radius = TRACK.Height * 0.5f;
        using var track = new SKPath();
        track.AddRoundRect(TRACK, radius, radius);
        (SKColor top, SKColor bottom) = isOn ? (ArtPalette.GREEN_DARK, ArtPalette.GREEN) : (ArtPalette.GREY_DARK, ArtPalette.GREY);
        using (var shader = ArtShapes.VerticalGradient(TRACK.Top, TRACK.Bottom, top, bottom))
        {
            ArtShapes.Sticker(canvas, track, shader, SKColors.White, 6f, 3f);
        }

        // The track is sunk: a soft dark shade along its inner top.
        canvas.Save();
        canvas.ClipPath(track, SKClipOperation.Intersect, true);
        using (var inset = ArtShapes.Stroke(SKColors.Black.WithAlpha(0x40), 8f))
        {
            inset.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            canvas.Translate(0f, 3f);
            canvas.DrawRoundRect(TRACK, radius, radius, inset);
        }

        canvas.Restore();

        float knobX = isOn ? TRACK.Right - radius : TRACK.Left + radius;
        float markX = isOn ? TRACK.Left + radius + 4f : TRACK.Right - radius - 4f;
        float cy = TRACK.MidY;
        if (isOn)
        {
            using var bar = ArtShapes.Stroke(SKColors.White.WithAlpha(0xE0), 7f);
            canvas.DrawLine(markX, cy - 14f, markX, cy + 14f, bar);
        }
        else
        {
            using var ring = ArtShapes.Stroke(SKColors.White.WithAlpha(0xD0), 6f);
            canvas.DrawCircle(markX, cy, 12f, ring);
        }

        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 3f))
        {
            canvas.DrawCircle(knobX, cy + 3f, KNOB, shadow);
        }

        using var knobShader = ArtShapes.VerticalGradient(cy - KNOB, cy + KNOB, SKColors.White, ArtPalette.BUTTON_FACE_BOTTOM);
        using var knob = ArtShapes.Fill(knobShader);
        canvas.DrawCircle(knobX, cy, KNOB, knob);
    }
}
