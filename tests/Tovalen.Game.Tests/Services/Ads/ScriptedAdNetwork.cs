using Tovalen.Engine.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services.Ads;

/// <summary>Scripted ad networks: nothing happens until the test reports it.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    private Func<double> clock = () => 0;

    public ScriptedAdNetwork() => Scripted = new ScriptedAdMediation(() => clock());

    public ScriptedAdMediation Scripted { get; }

    public ScriptedHeaderBidding Bidding { get; } = new();

    public IAdMediation Mediation => Scripted;

    public IHeaderBidding HeaderBidding => Bidding;

    public Scene? AttachedScene { get; private set; }

    public void AttachTo(Scene scene, IArtLibrary art, ScreenInfo screen) => AttachedScene = scene;

    /// <summary>Where load times are read from once the scene exists.</summary>
    public void UseClock(Func<double> now) => clock = now;
}
