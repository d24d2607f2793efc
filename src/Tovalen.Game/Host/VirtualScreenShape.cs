namespace Tovalen.Game.Host;

/// <summary>
/// The size of the virtual screen the game draws into for a window: 1080 wide when the window is as tall as wide
/// or taller, 1920 wide when it is wider than tall; the height follows the window's shape.
/// </summary>
public static class VirtualScreenShape
{
    public const int PORTRAIT_WIDTH = 1080;
    public const int LANDSCAPE_WIDTH = 1920;

    public static bool IsLandscape(int windowWidth, int windowHeight) => windowWidth > windowHeight;

    public static int WidthFor(int windowWidth, int windowHeight)
        => IsLandscape(windowWidth, windowHeight) ? LANDSCAPE_WIDTH : PORTRAIT_WIDTH;

    public static int HeightFor(int windowWidth, int windowHeight)
        => (int)Math.Round((double)WidthFor(windowWidth, windowHeight) * windowHeight / windowWidth, MidpointRounding.AwayFromZero);
}
