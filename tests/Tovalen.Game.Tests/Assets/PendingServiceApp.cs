using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Assets;

/// <summary>A service instance whose dependency check never ends, so the start-up stays before its own level load.</summary>
internal sealed class PendingServiceApp : IServiceApp
{
    private readonly TaskCompletionSource<DependencyStatus> never = new();

    public string Name => "pending";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => never.Task;
}
