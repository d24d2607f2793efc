namespace Tovalen.Game.Composition;

/// <summary>Where the level loop stands, for a host that times its frames by what the player sees.</summary>
public enum LevelLoopPhase
{
    /// <summary>Not in the level loop: the splash, the consent step, a lost level's dialog.</summary>
    Other,

    /// <summary>A level is in play.</summary>
    Playing,

    /// <summary>The last difference is found and the next level is loading; the level-complete screen is not up yet.</summary>
    Won,

    /// <summary>The level-complete screen (or the all-levels-complete one) shows its celebration.</summary>
    LevelComplete,
}
