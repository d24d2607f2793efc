using Tovalen.Game.Platform;
using Tovalen.Platform.Art.Painters;

namespace Tovalen.Platform.Art;

/// <summary>The painter for every artwork name.</summary>
internal sealed class ArtPainterRegistry
{
    private readonly Dictionary<string, IArtPainter> painters = new(StringComparer.Ordinal);

    public ArtPainterRegistry(IEnumerable<IArtPainter> painters)
    {
        foreach (IArtPainter painter in painters)
        {
            this.painters.Add(painter.Name, painter);
        }
    }

    /// <summary>The game's artwork; the two wheels share a tooth size so they mesh.</summary>
    public static ArtPainterRegistry CreateDefault() => new(new IArtPainter[]
    {
        new WhitePixelPainter(),
        new SplashBackgroundPainter(),
        new SplashLogoPainter(),
        new GearPainter(ArtNames.GEAR_BIG, 260, 16, 6, ArtPalette.ORANGE_LIGHT, ArtPalette.ORANGE, ArtPalette.ORANGE_DARK),
        new GearPainter(ArtNames.GEAR_SMALL, 170, 10, 0, ArtPalette.TEAL_LIGHT, ArtPalette.TEAL, ArtPalette.TEAL_DARK),
        new PanelPainter(),
        new ButtonPainter(),
    });

    public bool TryGet(string name, out IArtPainter painter) => painters.TryGetValue(name, out painter!);
}
