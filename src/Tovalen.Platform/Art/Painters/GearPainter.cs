/*
 * Paints a wheel of any size around the canvas centre, deriving each radius from Width. Outline
 * builds the rounded tooth shape, which Paint fills and then reuses as the clip for its rim. The
 * groove, optional cut-outs, hub and centre hole follow. Holes are erased from what is already
 * painted, so each Punch must come after the layers it cuts through and before the edge drawn
 * around it.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A cog wheel: rounded teeth, a darker rim, a groove, a raised hub with a see-through hole, and on big
/// wheels a ring of round cut-outs. The shading is symmetric about the centre because the wheel turns.
/// Wheels share one tooth size, so any two of them mesh.
/// </summary>
internal sealed class GearPainter : IArtPainter
{
    /// <summary>Radial depth of a tooth, in pixels.</summary>
    public const float TOOTH_DEPTH = 22f;

    private const float EDGE_MARGIN = 3f;
    private const int ARC_STEPS = 2;

    /// <summary>
    /// Only the tooth depth is fixed; tooth width follows from size and teeth together. At size 200
    /// with 12 teeth a tip is about 19 px wide, so wheels meant to mesh need a similar ratio of
    /// size to teeth.
    /// </summary>
    private readonly int teeth;
    private readonly int cutOuts;
    private readonly SKColor light;
    private readonly SKColor tone;
    private readonly SKColor dark;

    public GearPainter(string name, int size, int teeth, int cutOuts, SKColor light, SKColor tone, SKColor dark)
    {
        Name = name;
        Width = size;
        Height = size;
        this.teeth = teeth;
        this.cutOuts = cutOuts;
        this.light = light;
        this.tone = tone;
        this.dark = dark;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        float centre = Width * 0.5f;
        float tip = centre - EDGE_MARGIN;
        float root = tip - TOOTH_DEPTH;
        // From here on the wheel's centre is (0, 0), which the gradients, circles and outline
        // points all rely on.
        canvas.Translate(centre, centre);

        using SKPath outline = Outline(tip, root);
        using (var shader = SKShader.CreateRadialGradient(SKPoint.Empty, tip, new[] { light, tone, tone }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var body = ArtShapes.Fill(shader))
        {
            canvas.DrawPath(outline, body);
        }

        // Rim: a stroke clipped to the wheel shows only its inner half, so the edge darkens inwards.
        canvas.Save();
        canvas.ClipPath(outline, SKClipOperation.Intersect, true);
        using (var rim = ArtShapes.Stroke(dark, 9f))
        {
            canvas.DrawPath(outline, rim);
        }

        canvas.Restore();

        // With size 200 the tip radius is 97, the root 75, the groove 62, the hub about 33 and the
        // hole about 13.6. The groove stays outside the hub only for sizes of 113 and up.
        float groove = root - 13f;
        using (var groovePaint = ArtShapes.Stroke(dark.WithAlpha(0x70), 5f))
        {
            canvas.DrawCircle(0f, 0f, groove, groovePaint);
        }

        float hub = tip * 0.34f;
        float hole = tip * 0.14f;
        if (cutOuts > 0)
        {
            // The cut-outs are centred midway between hub and groove, with a radius of 0.3 of that
            // gap. At size 200 that is radius 8.7 on a ring of 47.5, leaving about 5.8 px on
            // either side.
            CutOuts(canvas, (hub + groove) * 0.5f, (groove - hub) * 0.3f);
        }

        using (var hubShadow = ArtShapes.Shadow(dark.WithAlpha(0x90), 4f))
        {
            canvas.DrawCircle(0f, 0f, hub + 1f, hubShadow);
        }

        // The colours run the opposite way to the body, lighter towards the edge, so the hub
        // stands out from the wheel.
        using (var shader = SKShader.CreateRadialGradient(SKPoint.Empty, hub, new[] { tone, light }, SKShaderTileMode.Clamp))
        using (var hubPaint = ArtShapes.Fill(shader))
        {
            canvas.DrawCircle(0f, 0f, hub, hubPaint);
        }

        using (var hubRim = ArtShapes.Stroke(dark, 3f))
        {
            canvas.DrawCircle(0f, 0f, hub - 1.5f, hubRim);
        }

        Punch(canvas, 0f, 0f, hole);
        using (var holeRim = ArtShapes.Stroke(dark, 4f))
        {
            canvas.DrawCircle(0f, 0f, hole + 2f, holeRim);
        }
    }

    // Teeth as trapezoids between the root and tip circles; the corner effect rounds every joint.
    private SKPath Outline(float tip, float root)
    {
        float pitch = MathF.Tau / teeth;
        var path = new SKPath();
        for (int k = 0; k < teeth; k++)
        {
            // Tooth k is centred on k * pitch. Its tip covers 0.19 pitch to each side, and the
            // root arc before it is centred half a pitch back. With 12 teeth the pitch is 30
            // degrees: root from -21 to -9, then tip from -5.7 to 5.7. The lines joining the arcs
            // form the flanks, and Close adds the last one.
            float angle = k * pitch;
            AddArc(path, root, angle - 0.7f * pitch, angle - 0.3f * pitch, k == 0);
            AddArc(path, tip, angle - 0.19f * pitch, angle + 0.19f * pitch, false);
        }

        path.Close();
        using var corners = SKPathEffect.CreateCorner(TOOTH_DEPTH * 0.4f);
        using var paint = new SKPaint { PathEffect = corners, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        // This bakes the rounded corners into real geometry. A path effect left on a paint would
        // not affect ClipPath, so the rim's clip would keep sharp teeth. The caller owns the
        // returned path and disposes it.
        paint.GetFillPath(path, rounded);
        path.Dispose();
        return rounded;
    }

    private static void AddArc(SKPath path, float radius, float from, float to, bool first)
    {
        for (int i = 0; i <= ARC_STEPS; i++)
        {
            // ARC_STEPS chords need one more point than chords, hence the inclusive loop; both end
            // points lie exactly on the circle.
            float a = from + (to - from) * i / ARC_STEPS;
            var point = new SKPoint(radius * MathF.Cos(a), radius * MathF.Sin(a));
            if (first && i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }
    }

    private void CutOuts(SKCanvas canvas, float ring, float radius)
    {
        using var edge = ArtShapes.Stroke(dark, 3.5f);
        for (int i = 0; i < cutOuts; i++)
        {
            float a = MathF.Tau * i / cutOuts;
            float x = ring * MathF.Cos(a);
            float y = ring * MathF.Sin(a);
            Punch(canvas, x, y, radius);
            canvas.DrawCircle(x, y, radius + 1.5f, edge);
        }
    }

    private static void Punch(SKCanvas canvas, float x, float y, float radius)
    {
        // Clear blending sets the covered pixels to transparent whatever the paint's colour, which
        // is why the holes show what lies behind the sprite.
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, clear);
    }
}
