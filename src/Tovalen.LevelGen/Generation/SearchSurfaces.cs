using System.Collections.Concurrent;
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// The pictures and buffers a difference search works in, kept from level to level: a new 2 MB picture
/// per scene costs page faults that the workers then queue for. A few sets are pooled, about one per core.
/// </summary>
internal sealed class SearchSurfaces : IDisposable
{
    private static readonly ConcurrentBag<SearchSurfaces> POOL = [];

    public SearchSurfaces()
    {
        Background = SceneRenderer.NewPicture();
        Scratch = SceneRenderer.NewPicture();
        ScratchCanvas = new SKCanvas(Scratch);
    }

    /// <summary>The scene's background, painted once per scene.</summary>
    public SKBitmap Background { get; }

    /// <summary>Where a candidate change is rendered; only the area being tried holds meaningful pixels.</summary>
    public SKBitmap Scratch { get; }

    public SKCanvas ScratchCanvas { get; }

    /// <summary>Which pixels the accepted differences changed, row by row; cleared for each scene.</summary>
    public bool[] ChangedMask { get; } = new bool[ScenePainter.WIDTH * ScenePainter.HEIGHT];

    /// <summary>The changed pixels of the candidate being tried.</summary>
    public List<ChangedPixel> Changed { get; } = [];

    public static SearchSurfaces Rent() => POOL.TryTake(out var surfaces) ? surfaces : new SearchSurfaces();

    public static void Return(SearchSurfaces surfaces)
    {
        if (POOL.Count < Environment.ProcessorCount)
        {
            POOL.Add(surfaces);
        }
        else
        {
            surfaces.Dispose();
        }
    }

    public void Dispose()
    {
        ScratchCanvas.Dispose();
        Scratch.Dispose();
        Background.Dispose();
    }
}
