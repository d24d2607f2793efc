using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art;

/// <summary>
/// Draws the game's artwork with Skia the first time each name is asked for, makes a texture of it
/// and keeps the sprite: 100 pixels per unit, pivot at the centre unless <see cref="ArtNames"/> says otherwise,
/// nine-slice borders where the piece has them. <see cref="PaintAhead"/> paints every piece on worker threads
/// meanwhile, so the main thread only makes the textures (and paints what no worker has started yet).
/// </summary>
public sealed class SkiaArtLibrary : IArtLibrary
{
    /// <summary>The data folder's folder for the painted pieces kept between starts.</summary>
    public const string CACHE_FOLDER_NAME = "ArtCache";

    /// <summary>The colour most of the splash's sky is: what a window shows before any art is painted.</summary>
    public static Color SplashSkyColor => new(ArtPalette.SKY_MIDDLE.Red, ArtPalette.SKY_MIDDLE.Green, ArtPalette.SKY_MIDDLE.Blue);

    private readonly ITextureFactory textures;
    private readonly ILog log;
    private readonly ArtPainterRegistry painters = ArtPainterRegistry.CreateDefault();
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly object gate = new();

    // Each piece's pixels, painted once by whoever asks first: a worker painting ahead or the main thread.
    // A piece's entry goes once its texture is made, so its pixels are not kept.
    private readonly Dictionary<string, Lazy<byte[]>> pixels = new(StringComparer.Ordinal);

    // Null when nothing is kept between starts.
    private readonly ArtPixelCache? cache;
    private readonly List<Task> writes = new();
    private int painted;

    /// <param name="cacheFolder">Where painted pieces are kept for the next start, under the art's version; null to paint every time.</param>
    public SkiaArtLibrary(ITextureFactory textures, ILog log, string? cacheFolder = null)
    {
        this.textures = textures;
        this.log = log;
        if (cacheFolder != null)
        {
            cache = new ArtPixelCache(cacheFolder, ArtPixelCache.VersionOf(painters.All), log);
        }

        foreach (var painter in painters.All)
        {
            var piece = painter;
            pixels[piece.Name] = new Lazy<byte[]>(() => Obtain(piece), LazyThreadSafetyMode.ExecutionAndPublication);
        }
    }

    /// <summary>How many pieces were painted rather than taken from the kept ones.</summary>
    internal int PaintedCount => Volatile.Read(ref painted);

    /// <summary>Done when every piece painted so far is kept on disk.</summary>
    internal Task KeptAsync()
    {
        lock (writes)
        {
            return Task.WhenAll(writes.ToArray());
        }
    }

    private byte[] Obtain(IArtPainter painter)
    {
        if (cache?.TryRead(painter) is { } kept)
        {
            return kept;
        }

        var fresh = Render(painter, log);
        Interlocked.Increment(ref painted);
        if (cache != null)
        {
            var write = cache.WriteAsync(painter, fresh);
            lock (writes)
            {
                writes.Add(write);
            }
        }

        return fresh;
    }

    /// <summary>
    /// Starts painting every piece on a few worker threads; a piece asked for meanwhile is taken when done, or
    /// painted on the asking thread if no worker has started it. A painting that fails fails for its asker.
    /// </summary>
    public void PaintAhead()
    {
        var workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

        // The workers' own list, gone with them.
        Lazy<byte[]>[] order;
        lock (gate)
        {
            order = pixels.Values.ToArray();
        }

        for (var w = 0; w < workers; w++)
        {
            var first = w;
            Task.Run(() =>
            {
                for (var i = first; i < order.Length; i += workers)
                {
                    try
                    {
                        _ = order[i].Value;
                    }
                    catch (Exception e) when (e is not OutOfMemoryException)
                    {
                        // The asker sees the same failure when it takes the piece.
                    }
                }
            });
        }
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

            byte[] rgba = pixels.Remove(name, out var pending) ? pending.Value : Obtain(painter);
            ITexture texture = textures.CreateTexture(painter.Width, painter.Height, rgba);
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
