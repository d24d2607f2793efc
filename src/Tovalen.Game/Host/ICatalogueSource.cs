namespace Tovalen.Game.Host;

/// <summary>Fetches the level-pack catalogue's text from the content server.</summary>
public interface ICatalogueSource
{
    /// <summary>The catalogue's text, or "" when there is no usable answer (offline, time-out, any status but 200).</summary>
    Task<string> GetAddressablesCustomMeta();
}
