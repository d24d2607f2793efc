namespace Tovalen.Engine.Pages;

/// <summary>Where a link shows on a laid-out page (canvas units from the view's left and the page's top), and its address as written.</summary>
public readonly record struct PageLink(string Address, float X, float Top, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Top && y < Top + Height;
}
