namespace Tovalen.Engine.Time;

/// <summary>The calendar clock. The one place the game learns the date, so day rules can be tested.</summary>
public interface IWallClock
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo LocalZone { get; }
}
