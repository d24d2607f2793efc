using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes;

/// <summary>
/// What every theme shares: the painter lookup, and composing by the theme's placement rules. A theme
/// supplies its painters, palette, background and, for a background seed, the rules that put each kind
/// on the surfaces that background draws. Themes hold no mutable state, so one instance serves every thread.
/// </summary>
internal abstract class ThemeBase : ITheme
{
    public const float WIDTH = 945f;
    public const float HEIGHT = 540f;

    private readonly Dictionary<string, IItemPainter> byKind;

    protected ThemeBase(string name, IReadOnlyList<IItemPainter> painters, IReadOnlyList<SKColor> palette)
    {
        // Copied into read-only wrappers: one instance is shared by every thread, so nobody may change them.
        Name = name;
        Painters = Array.AsReadOnly(painters.ToArray());
        Palette = Array.AsReadOnly(palette.ToArray());
        byKind = painters.ToDictionary(p => p.Kind, StringComparer.Ordinal);
    }

    public string Name { get; }

    public IReadOnlyList<IItemPainter> Painters { get; }

    public IReadOnlyList<SKColor> Palette { get; }

    public IItemPainter Painter(string kind) =>
        byKind.TryGetValue(kind, out var painter)
            ? painter
            : throw new KeyNotFoundException($"The {Name} theme has no kind \"{kind}\".");

    public void PaintBackground(SKCanvas canvas, int width, int height, int seed)
    {
        // Backgrounds are laid out on the standard picture and stretched to any other size.
        canvas.Save();
        canvas.Scale(width / WIDTH, height / HEIGHT);
        PaintScenery(canvas, seed);
        canvas.Restore();
    }

    public LevelScene Compose(ComposeRequest request)
    {
        var seed = request.Random.Next();
        var light = LightFor(seed);
        var (items, places) = Composer.Place(Rules(seed), Vignettes(seed), Fixtures(seed), request, Palette, light);
        return new LevelScene(this, seed, items, places, light);
    }

    /// <summary>Paints the background on a 945 x 540 canvas.</summary>
    protected abstract void PaintScenery(SKCanvas canvas, int seed);

    /// <summary>The placement rules for a background seed, in 945 x 540 picture pixels.</summary>
    protected abstract IReadOnlyList<KindRule> Rules(int seed);

    /// <summary>The related groups this layout places as units (a table laid for tea, a stall with its vendor), for a background seed.</summary>
    protected virtual IReadOnlyList<Vignette> Vignettes(int seed) => [];

    /// <summary>The parts of the place put exactly where the background needs them (windows, signs, clouds, framing), for a background seed.</summary>
    protected virtual IReadOnlyList<Fixture> Fixtures(int seed) => [];

    /// <summary>The side the light comes from for a background seed: -1 left, 1 right; a layout with a sun or a window says which.</summary>
    protected virtual float LightFor(int seed) => Drawing.Hash.Unit(seed, 7919) < 0.5f ? -1f : 1f;

    /// <summary>Shorthand for <see cref="Painter"/> in the rule tables.</summary>
    protected IItemPainter P(string kind) => Painter(kind);
}
