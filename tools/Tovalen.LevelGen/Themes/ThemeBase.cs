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
        var items = Composer.Place(Rules(seed), request, Palette);
        return new LevelScene(this, seed, items);
    }

    /// <summary>Paints the background on a 945 x 540 canvas.</summary>
    protected abstract void PaintScenery(SKCanvas canvas, int seed);

    /// <summary>The placement rules for a background seed, in 945 x 540 picture pixels.</summary>
    protected abstract IReadOnlyList<KindRule> Rules(int seed);

    /// <summary>Shorthand for <see cref="Painter"/> in the rule tables.</summary>
    protected IItemPainter P(string kind) => Painter(kind);
}
