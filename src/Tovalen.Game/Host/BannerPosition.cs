namespace Tovalen.Game.Host;

/// <summary>Where a banner sits on the screen, centred across its width.</summary>
public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
