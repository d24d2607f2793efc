using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Differences;

/// <summary>
/// One proposed difference: the item it concerns, and how that item appears in each picture afterwards
/// (null where the picture lacks it). Only one of the two pictures changes per difference.
/// </summary>
public sealed record SceneChange(DifferenceKind Kind, int ItemIndex, SceneItem? InA, SceneItem? InB)
{
    /// <summary>True when the change is made to picture A (an addition hides the object from A), false for B.</summary>
    public bool ChangesA => Kind == DifferenceKind.Added;

    /// <summary>Only a recolour changes nothing but colour: a colour-blind player may not see it.</summary>
    public bool IsPureColourChange => Kind == DifferenceKind.Recoloured;
}
