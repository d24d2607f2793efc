namespace Tovalen.LevelGen.Scenes;

/// <summary>
/// What a theme composes: a seeded random source, the picture size, and a difficulty from 0 (the first,
/// easy levels) to 1 (the busiest scenes), which asks for more and smaller objects.
/// </summary>
public sealed record ComposeRequest(Random Random, int Width, int Height, float Difficulty);
