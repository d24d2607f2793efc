namespace Tovalen.Game.Host;

/// <summary>Whether the device has internet access right now.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}
