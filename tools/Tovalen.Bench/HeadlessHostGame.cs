using Tovalen.Game.Composition;
using Tovalen.Game.Core;
using Tovalen.Platform.Headless;

namespace Tovalen.Bench;

/// <summary>The managers of the game a headless host runs.</summary>
internal static class HeadlessHostGame
{
    extension(HeadlessHost host)
    {
        public GameManagers Game => host.Runtime.Managers;
    }
}
