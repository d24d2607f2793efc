namespace Tovalen.Game.Platform;

/// <summary>Whether the device has internet access right now.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}
