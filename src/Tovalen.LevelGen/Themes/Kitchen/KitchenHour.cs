namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>The time of day outside a kitchen's window.</summary>
internal enum KitchenHour
{
    Day,
    Dusk,
    Night,
}
