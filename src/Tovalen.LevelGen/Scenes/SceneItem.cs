using SkiaSharp;

namespace Tovalen.LevelGen.Scenes;

/// <summary>
/// One object of a picture: which painter draws it, where (picture pixels, origin top left, y down, at the
/// object's anchor), how big, turned and mirrored, in which colours, and which of its details are on.
/// Immutable: a difference is a changed copy. <see cref="Shadow"/> is 0 for things that cast no shadow on the
/// ground, else the side the light comes from (-1 left, 1 right): the shadow falls the other way.
/// </summary>
public readonly record struct SceneItem(
    string Kind,
    SKPoint Position,
    float Scale,
    float RotationDegrees,
    bool Mirrored,
    SKColor Primary,
    SKColor Secondary,
    int Variant,
    int DetailMask,
    int Layer,
    float Shadow = 0f);
