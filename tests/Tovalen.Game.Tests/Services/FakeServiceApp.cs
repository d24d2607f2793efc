using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services;

/// <summary>A service instance whose dependency check reports what the test sets.</summary>
internal sealed class FakeServiceApp : IServiceApp
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public string Name => "fake";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);
}
