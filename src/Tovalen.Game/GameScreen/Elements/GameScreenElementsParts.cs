namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The game screen's small elements as their builder made them.</summary>
internal sealed record GameScreenElementsParts(
    HeaderClockParts HeaderClock,
    HeartsParts Hearts,
    CalmIconParts CalmIcon,
    LevelNumIndicatorParts LevelNumIndicator,
    CheckmarksParts Checkmarks,
    CheersParts Cheers,
    ParticlesParts Particles,
    SunrayCoverParts SunrayCover);
