namespace Tovalen.Server.Operations;

/// <summary>Whether the node takes new work: false from the moment it starts to shut down, so the balancer moves on first.</summary>
public sealed class Readiness
{
    private volatile bool draining;

    public bool IsDraining => draining;

    internal void BeginDraining() => draining = true;
}
