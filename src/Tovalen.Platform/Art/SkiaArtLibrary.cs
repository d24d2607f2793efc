using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art;

/// <summary>
/// Draws the game's artwork with Skia the first time each name is asked for, makes a texture of it
/// and keeps the sprite: 100 pixels per unit, pivot at the centre unless <see cref="ArtNames"/> says otherwise,
/// nine-slice borders where the piece has them.
/// </summary>
public sealed class SkiaArtLibrary : IArtLibrary
{
    private readonly ITextureFactory textures;
    private readonly ILog log;
    private readonly ArtPainterRegistry painters = ArtPainterRegistry.CreateDefault();
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly object gate = new();

    public SkiaArtLibrary(ITextureFactory textures, ILog log)
    {
        this.textures = textures;
        this.log = log;
    }

    /// <summary>The sprite for an <see cref="ArtNames"/> name, the same instance on every call. Throws <see cref="ArgumentException"/> for other names.</summary>
    public Sprite GetSprite(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (gate)
        {
            if (sprites.TryGetValue(name, out Sprite? known))
            {
                return known;
            }

            if (!painters.TryGet(name, out IArtPainter painter))
            {
                throw new ArgumentException($"There is no artwork named \"{name}\".", nameof(name));
            }

            byte[] pixels = Render(painter, log);
            ITexture texture = textures.CreateTexture(painter.Width, painter.Height, pixels);
            var sprite = new Sprite(texture, pivot: painter.Pivot, border: painter.Border);
            sprites[name] = sprite;
            return sprite;
        }
    }

    /// <summary>RGBA, premultiplied, rows top down.</summary>
    internal static byte[] Render(IArtPainter painter, ILog log)
    {
        var info = new SKImageInfo(painter.Width, painter.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            painter.Paint(canvas, log);
            canvas.Flush();
        }

        return bitmap.GetPixelSpan().ToArray();
    }
}
