namespace Tovalen.Engine.Rendering;

/// <summary>What a world draw item draws.</summary>
internal enum WorldDrawKind
{
    Sprite = 0,
    Text = 1,
    Particles = 2,
}
