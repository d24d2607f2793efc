/*
 * Paints the logo in three passes: badge, lettering, then sparkles on top. Paint resolves the font
 * through a FontCatalog and logs the face it got, as the lettering depends on which fonts are
 * found. PaintWord turns the word into one path through WordPath, measures it at a reference size
 * and scales it to fit the badge's centre. Lengths there are in the path's units, so those meant
 * as canvas pixels are divided by the scale.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;
using Tovalen.Platform.Text;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The word "Tovalen" in the rounded heavy face, white with a plum outline and a soft shadow, on a sunny
/// rounded badge with a cream rim, a gloss and a few sparkles.
/// </summary>
internal sealed class SplashLogoPainter : IArtPainter
{
    private const string WORD = "Tovalen";

    // Same preference as the game's rounded heavy text, at the heaviest weight.
    private static readonly FontAsset LOGO_FONT = new("logo", new[] { "Nunito", "Comfortaa", "Quicksand", "M PLUS Rounded 1c", "Noto Sans" }, 1000);

    private static readonly SKRect BADGE = new(24f, 18f, 916f, 262f);
    private const float BADGE_RADIUS = 96f;
    private const float OUTLINE = 13f;
    /// <summary>
    /// These limits hold the thickened letters but not the outline, which adds 13 on each side, so
    /// the word can reach 686 by 172 inside the 892 by 244 badge.
    /// </summary>
    private const float WORD_MAX_WIDTH = 660f;
    private const float WORD_MAX_HEIGHT = 146f;

    public string Name => ArtNames.SPLASH_LOGO;

    public int Width => 940;

    public int Height => 300;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        PaintBadge(canvas);
        // Lives until Paint returns, so it is still open while PaintWord uses the resolved face.
        using var catalog = new FontCatalog(SKFontManager.Default);
        var font = new ResolvedFont(LOGO_FONT, catalog);
        log.Info($"Logo lettering: {font.Primary.Describe()}");
        PaintWord(canvas, font.Primary);
        PaintSparkles(canvas);
    }

    private static void PaintBadge(SKCanvas canvas)
    {
        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 9f))
        {
            SKRect below = BADGE;
            below.Offset(0f, 11f);
            canvas.DrawRoundRect(below, BADGE_RADIUS, BADGE_RADIUS, shadow);
        }

        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, BADGE.Top),
            new SKPoint(0f, BADGE.Bottom),
            new[] { ArtPalette.SUN_LIGHT, ArtPalette.SUN, ArtPalette.SUN_DEEP },
            new[] { 0f, 0.5f, 1f },
            SKShaderTileMode.Clamp))
        using (var fill = ArtShapes.Fill(shader))
        {
            canvas.DrawRoundRect(BADGE, BADGE_RADIUS, BADGE_RADIUS, fill);
        }

        // Gloss over the upper part of the badge.
        var gloss = new SKRect(BADGE.Left + 30f, BADGE.Top + 12f, BADGE.Right - 30f, BADGE.MidY - 6f);
        // Ends at zero alpha at y 134, just above the badge's middle at 140, so the gloss has no
        // hard lower edge.
        using (var shader = ArtShapes.VerticalGradient(gloss.Top, gloss.Bottom, SKColors.White.WithAlpha(0x80), SKColors.White.WithAlpha(0)))
        using (var fill = ArtShapes.Fill(shader))
        {
            canvas.DrawRoundRect(gloss, BADGE_RADIUS - 30f, BADGE_RADIUS - 30f, fill);
        }

        SKRect rim = BADGE;
        // Half the stroke width of 8, which keeps the rim's outer side on the badge's edge. Drawn
        // last, it also covers that edge.
        rim.Inflate(-4f, -4f);
        using var rimPaint = ArtShapes.Stroke(ArtPalette.BADGE_RIM, 8f);
        canvas.DrawRoundRect(rim, BADGE_RADIUS - 4f, BADGE_RADIUS - 4f, rimPaint);
    }

    private static void PaintWord(SKCanvas canvas, FontFace face)
    {
        // Lay the word out at a reference size, then scale it into the badge.
        const float referenceSize = 200f;
        using var font = new SKFont(face.Typeface, referenceSize) { Edging = SKFontEdging.Antialias, Subpixel = true };
        // StrokeEm is a fraction of the font size, so this is the extra stroke in reference units;
        // half of it falls outside the glyph's edge, hence the inflation of the ink box by half.
        float thicken = face.StrokeEm * referenceSize;
        using SKPath word = WordPath(font, thicken);

        SKRect ink = word.TightBounds;
        ink.Inflate(thicken * 0.5f, thicken * 0.5f);
        // The tighter limit wins, so the word keeps its proportions. Ink of 800 by 160 gives 0.825
        // and 0.9125, and 0.825 is used.
        float scale = Math.Min(WORD_MAX_WIDTH / ink.Width, WORD_MAX_HEIGHT / ink.Height);
        float x = BADGE.MidX - ink.MidX * scale;
        float y = BADGE.MidY - ink.MidY * scale;

        canvas.Save();
        // Translate comes before Scale, so points are scaled first and then moved by x and y in
        // canvas pixels. The ink's middle thus lands on the badge's middle.
        canvas.Translate(x, y);
        canvas.Scale(scale);
        // Undoes the canvas scale: at 0.825 this is about 15.8 units, which draws as 13 pixels.
        float outline = OUTLINE / scale;

        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 6f / scale))
        {
            shadow.Style = SKPaintStyle.StrokeAndFill;
            shadow.StrokeWidth = thicken + 2f * outline;
            shadow.StrokeJoin = SKStrokeJoin.Round;
            canvas.Save();
            canvas.Translate(0f, 9f / scale);
            canvas.DrawPath(word, shadow);
            canvas.Restore();
        }

        // The stroke reaches half of thicken plus one outline beyond the glyph. The white fill
        // drawn next reaches half of thicken, so exactly one outline stays visible.
        using (var edge = ArtShapes.Stroke(ArtPalette.LOGO_OUTLINE, thicken + 2f * outline))
        {
            canvas.DrawPath(word, edge);
        }

        SKRect wordBounds = word.TightBounds;
        using (var shader = ArtShapes.VerticalGradient(wordBounds.Top, wordBounds.Bottom, SKColors.White, new SKColor(0xFF, 0xF1, 0xD6)))
        using (var fill = ArtShapes.Fill(shader))
        {
            fill.Style = SKPaintStyle.StrokeAndFill;
            fill.StrokeWidth = thicken;
            fill.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(word, fill);
        }

        canvas.Restore();
    }

    // Glyph outlines with extra room between letters for the thickening.
    private static SKPath WordPath(SKFont font, float thicken)
    {
        ushort[] glyphs = font.GetGlyphs(WORD);
        float[] advances = font.GetGlyphWidths(glyphs, null);
        var positions = new SKPoint[glyphs.Length];
        float pen = 0f;
        for (int i = 0; i < glyphs.Length; i++)
        {
            positions[i] = new SKPoint(pen, 0f);
            // Thickening grows each letter by half of thicken on both sides, so neighbours need
            // that much more room in total to keep their gap.
            pen += advances[i] + thicken;
        }

        var path = new SKPath();
        for (int i = 0; i < glyphs.Length; i++)
        {
            using SKPath? glyph = font.GetGlyphPath(glyphs[i]);
            // A glyph without an outline is skipped, but its advance has been counted, so the
            // later letters keep their places.
            if (glyph is not null)
            {
                path.AddPath(glyph, positions[i].X, positions[i].Y);
            }
        }

        return path;
    }

    /// <summary>
    /// The pairs sit left and right of the lettering: by their radii they end at x 118 and start
    /// again at 827, while the outlined word spans at most 127 to 813.
    /// </summary>
    private static void PaintSparkles(SKCanvas canvas)
    {
        using var paint = ArtShapes.Fill(SKColors.White.WithAlpha(0xE6));
        (float X, float Y, float Radius)[] sparkles = { (82f, 104f, 19f), (110f, 70f, 8f), (860f, 186f, 16f), (834f, 222f, 7f) };
        foreach ((float x, float y, float radius) in sparkles)
        {
            using SKPath sparkle = ArtPaths.Sparkle(x, y, radius);
            canvas.DrawPath(sparkle, paint);
        }
    }
}
