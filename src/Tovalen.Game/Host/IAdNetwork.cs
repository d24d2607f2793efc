using Tovalen.Engine.Core;

namespace Tovalen.Game.Host;

/// <summary>
/// The ad networks the game uses: the mediation network with its formats and the header-bidding network.
/// They draw their ads over the scene, so the scene builder attaches them once, before anything else uses them.
/// </summary>
public interface IAdNetwork
{
    IAdMediation Mediation { get; }

    IHeaderBidding HeaderBidding { get; }

    /// <summary>Gives the networks the scene they answer in and draw over, the art they draw with and the screen.</summary>
    void AttachTo(Scene scene, IArtLibrary art, ScreenInfo screen);

    /// <summary>The screen changed shape: the ads fit the new one. Networks that draw nothing need not care.</summary>
    void Relayout(ScreenInfo screen)
    {
    }
}
