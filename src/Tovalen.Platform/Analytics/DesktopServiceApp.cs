using Tovalen.Game.Host;

namespace Tovalen.Platform.Analytics;

/// <summary>The desktop's service instance: everything it needs ships with the game, so the check always passes.</summary>
public sealed class DesktopServiceApp : IServiceApp
{
    public string Name => "[DEFAULT]";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
}
