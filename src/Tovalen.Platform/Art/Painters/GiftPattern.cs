namespace Tovalen.Platform.Art.Painters;

/// <summary>The printed pattern of a gift box.</summary>
internal enum GiftPattern
{
    Dots = 0,
    Stripes = 1,
    Stars = 2,
}
