using Tovalen.Game.Host;

namespace Tovalen.Bench;

/// <summary>An analytics service whose dependency check never answers, so the start-up stays on the splash.</summary>
internal sealed class HeldServiceApp : IServiceApp
{
    private readonly TaskCompletionSource<DependencyStatus> never = new();

    public string Name => "held";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => never.Task;
}
