namespace Tovalen.LevelGen.Themes.Outdoor;

/// <summary>The time of day an outdoor layout is painted at.</summary>
internal enum Mood
{
    Day,
    Golden,
    Dusk,
}
