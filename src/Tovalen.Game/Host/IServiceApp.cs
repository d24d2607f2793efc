namespace Tovalen.Game.Host;

/// <summary>
/// The application instance of the analytics, remote-configuration and messaging service: the parts of the
/// service work only once its dependency check has reported <see cref="DependencyStatus.Available"/>.
/// </summary>
public interface IServiceApp
{
    /// <summary>The instance's name, as the service knows it.</summary>
    string Name { get; }

    /// <summary>Checks, and where it can fixes, what the service needs on this device. Never throws; the status tells.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
