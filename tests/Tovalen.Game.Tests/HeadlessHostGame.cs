using Tovalen.Game.Core;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests;

/// <summary>The managers of the game a headless host runs, as the composition root wired them.</summary>
internal static class HeadlessHostGame
{
    extension(HeadlessHost host)
    {
        public GameManagers Game => host.Runtime.Managers;
    }
}
