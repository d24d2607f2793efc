/*
 * Builds the camera as a single path, by joining body and lens and then subtracting the play sign,
 * and draws that path twice: first as an offset shadow, then in white. Because the sign is a real
 * hole, whatever lies behind the sprite shows through it.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A white film camera with a play sign cut through its body, on a soft shadow.</summary>
internal sealed class VideoIconPainter : IArtPainter
{
    public string Name => ArtNames.VIDEO_ICON;

    public int Width => 112;

    public int Height => 80;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(8f, 14f, 78f, 64f), 13f, 13f);
        using var lensSharp = new SKPath();
        // The lens starts at x = 74, inside the body's right edge at 78, so the union has no gap
        // between them.
        lensSharp.MoveTo(74f, 34f);
        lensSharp.LineTo(104f, 18f);
        lensSharp.LineTo(104f, 60f);
        lensSharp.LineTo(74f, 44f);
        lensSharp.Close();
        using SKPath lens = ArtPaths.Rounded(lensSharp, 5f);
        using SKPath camera = ArtPaths.Union(body, lens);

        using var playSharp = new SKPath();
        playSharp.MoveTo(35f, 27f);
        playSharp.LineTo(56f, 39f);
        playSharp.LineTo(35f, 51f);
        playSharp.Close();
        using SKPath play = ArtPaths.Rounded(playSharp, 3f);

        using SKPath? cut = camera.Op(play, SKPathOp.Difference);
        // Op returns null when the path operation fails; the camera is then drawn without its
        // hole.
        SKPath icon = cut ?? camera;
        using (var shadow = ArtShapes.Shadow(ArtPalette.SHADOW, 2f))
        {
            // Save and Restore keep the 3-pixel drop to the shadow alone.
            canvas.Save();
            canvas.Translate(0f, 3f);
            canvas.DrawPath(icon, shadow);
            canvas.Restore();
        }

        using var paint = ArtShapes.Fill(SKColors.White);
        canvas.DrawPath(icon, paint);
    }
}
