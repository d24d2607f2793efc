namespace Tovalen.Engine.Pages;

/// <summary>The keys that move a page: a line up or down, a view up or down, to the top, to the end.</summary>
public enum PageScrollKey
{
    LineUp = 0,
    LineDown = 1,
    PageUp = 2,
    PageDown = 3,
    Home = 4,
    End = 5,
}
