using SkiaSharp;

namespace Tovalen.LevelGen.Scenes;

/// <summary>
/// A themed scene family (garden, street, undersea...): a palette, a background of at least three depth
/// layers, and at least twelve kinds of objects placed by the theme's own rules.
/// </summary>
public interface ITheme
{
    string Name { get; }

    /// <summary>The object kinds this theme draws.</summary>
    IReadOnlyList<IItemPainter> Painters { get; }

    /// <summary>Colours that belong to the theme, for recolouring objects without leaving its palette.</summary>
    IReadOnlyList<SKColor> Palette { get; }

    /// <summary>Draws the whole background (sky or wall, middle ground, foreground ground) for a seed.</summary>
    void PaintBackground(SKCanvas canvas, int width, int height, int seed);

    /// <summary>Places at least 40 objects (more as difficulty rises); same request state, same scene.</summary>
    LevelScene Compose(ComposeRequest request);

    IItemPainter Painter(string kind);
}
