using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Host;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Art;

namespace Tovalen.Platform.Tests.Ads;

/// <summary>A bare scene with the simulated ad network attached, stepped by hand at 60 frames a second.</summary>
internal sealed class AdNetworkRig
{
    public const float FRAME = 1f / 60f;

    private readonly Touch[] touch = new Touch[1];

    public AdNetworkRig(SimulatedAdSettings settings, int seed = 7, ScreenInfo? screen = null)
    {
        Screen = screen ?? ScreenInfo.Full(1080, 1920, 420f);
        Scene = new Scene(Log);
        Scene.EventSystem.Screen = Screen;
        Network = new SimulatedAdNetwork(settings, new SeededRandomSource(seed), Log);
        Network.AttachTo(Scene, new SkiaArtLibrary(new PixelTextureFactory(), Log), Screen);
    }

    public MemoryLog Log { get; } = new();

    public Scene Scene { get; }

    public ScreenInfo Screen { get; }

    public SimulatedAdNetwork Network { get; }

    public IAdMediation Mediation => Network.Mediation;

    public IHeaderBidding Bidding => Network.HeaderBidding;

    public double Now => Scene.Clock.RealTimeSinceStartup;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Scene.Step(FRAME, FRAME, ReadOnlySpan<Touch>.Empty);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FRAME - 1e-4));

    /// <summary>A 1920 x 1080 screen with a 960-high safe area, as a wide window with insets gives.</summary>
    public static readonly ScreenInfo WIDE = new(1920, 1080, 420f, new Vector4(0, 60, 1920, 960));

    /// <summary>A started network on the wide screen: built for it, or built upright and then turned.</summary>
    public static AdNetworkRig StartedWide(bool turns)
    {
        var rig = new AdNetworkRig(SimulatedAdSettings.ALWAYS_FILL, screen: turns ? ScreenInfo.Full(1080, 1920, 420f) : WIDE).Started();
        if (turns)
        {
            rig.Network.Relayout(WIDE);
        }

        return rig;
    }

    /// <summary>Starts the network and waits until it says so.</summary>
    public AdNetworkRig Started()
    {
        Mediation.InitializeSdk();
        StepSeconds(SimulatedAdNetwork.SDK_START_SECONDS + 0.1);
        Assert.True(Mediation.IsInitialized);
        return this;
    }

    public SceneObject Find(string path)
    {
        var slash = path.IndexOf('/');
        var root = Scene.Roots.Single(r => r.Name == path[..slash]);
        return root.Find(path[(slash + 1)..]) ?? throw new InvalidOperationException($"No object at {path}.");
    }

    public bool IsShown(string path) => Find(path).ActiveInHierarchy;

    public string Text(string path) => Find(path).RequireComponent<TextLabel>().Text;

    /// <summary>A finger pressed and lifted on the element's centre, as a player taps it.</summary>
    public void Tap(string path)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Find(path).RequireComponent<RectTransform>().GetScreenCorners(Screen, corners);
        var centre = (corners[0] + corners[1] + corners[2] + corners[3]) * 0.25f;
        touch[0] = new Touch(0, centre, Vector2.Zero, TouchPhase.Began);
        Scene.Step(FRAME, FRAME, touch);
        touch[0] = new Touch(0, centre, Vector2.Zero, TouchPhase.Ended);
        Scene.Step(FRAME, FRAME, touch);
    }
}
