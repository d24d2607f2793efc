using Tovalen.Game.Host;

namespace Tovalen.Platform.Headless;

/// <summary>Network reachability a test can switch.</summary>
public sealed class SwitchableNetwork : INetworkReachability
{
    public bool IsReachable { get; set; } = true;
}
