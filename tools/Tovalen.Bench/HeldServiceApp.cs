using Tovalen.Game.Platform;

namespace Tovalen.Bench;

/// <summary>An analytics service whose dependency check never ends: the start-up waits before its own level load.</summary>
internal sealed class HeldServiceApp : IServiceApp
{
    private readonly TaskCompletionSource<DependencyStatus> never = new();

    public string Name => "held";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => never.Task;
}
