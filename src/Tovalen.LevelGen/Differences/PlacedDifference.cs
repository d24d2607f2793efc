namespace Tovalen.LevelGen.Differences;

/// <summary>A difference accepted into a level: its kind, the object it changed, its stored centre and how visible it is.</summary>
public sealed record PlacedDifference(
    DifferenceKind Kind,
    string ItemKind,
    int CentreX,
    int CentreY,
    int ChangedPixels,
    int VisiblePixels,
    float MeanDistance,
    float Radius);
