namespace Tovalen.Game.Services;

/// <summary>The asset level number of the pictures loaded last, which analytics report as "puzzle_number".</summary>
internal interface ILoadedLevelNumber
{
#pragma warning disable IDE1006 // shared name
    int loadedLevelAssetsNum { get; }
#pragma warning restore IDE1006
}
