namespace Tovalen.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,

    /// <summary>Nine-sliced by the sprite's border.</summary>
    Sliced = 1,
}
