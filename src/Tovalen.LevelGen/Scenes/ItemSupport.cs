namespace Tovalen.LevelGen.Scenes;

/// <summary>How an object is held up in its picture; it decides which changes look natural on it.</summary>
public enum ItemSupport
{
    /// <summary>Stands with its foot (the anchor) on a floor, the ground, a shelf or another object's top.</summary>
    Standing,

    /// <summary>Hangs from its anchor at the top (a picture on a nail, a lamp, a garland); it may swing.</summary>
    Hanging,

    /// <summary>Flies or swims (a bird in the sky, a fish, a balloon); it may turn any way.</summary>
    Floating,

    /// <summary>Part of the place itself (a window, a sign, a cloud, an overhanging branch): it never moves.</summary>
    Fixture,
}
