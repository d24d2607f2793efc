using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens;
using Tovalen.Game.Tests.Core;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Screens.Dialogs;

/// <summary>
/// The real game past its start-up, with a second dialog layer of its own beside the game's: test dialogs in its
/// safe area, and a recorder standing in for the level beneath it and the toast timer.
/// </summary>
internal sealed class DialogLayerRig : IDisposable
{
    public static readonly Vector2 DIALOG_SIZE = new(800f, 600f);
    public const string LAYER_NAME = "TestDialogsScreen";

    private readonly StartupRig startup = new();

    public DialogLayerRig(Action<HeadlessOptions>? configure = null, bool withToast = true, params DialogSlot[] slots)
    {
        Host = startup.Launch(configure);
        Assert.True(startup.RunPastSplash(), startup.LogText);
        var game = Host.Game;

        // The layer is tested on its own: a layer of the game's shape, made on pieces and dialogs of the test's.
        var root = UiBuilder.Stretched(game.CanvasUI.Owner, LAYER_NAME);
        var cover = UiBuilder.Image(UiBuilder.Stretched(root, "Background"), null, Color.BLACK);
        var safeArea = UiBuilder.Stretched(root, "SafeArea").AddComponent(new SafeAreaFitter(Host.Screen));
        var overlayObject = UiBuilder.Stretched(root, "Overlay");
        var status = UiBuilder.Text(UiBuilder.Stretched(overlayObject, "StatusText"), "", FontCatalog.ROUNDED_900, 40f, Color.WHITE);
        var overlay = overlayObject.AddComponent(new Overlay(status));

        var makers = new List<DialogMaker<Dialog>>();
        foreach (var slot in slots.Length == 0 ? Enum.GetValues<DialogSlot>() : slots)
        {
            makers.Add((layer, services) =>
            {
                var obj = UiBuilder.Centred(safeArea.Owner, "Test" + slot, new Vector2(0.5f, 0.5f), Vector2.Zero, DIALOG_SIZE);
                return Dialogs[slot] = obj.AddComponent(new TestDialog(slot, layer, services));
            });
        }

        DialogMaker<LayerToast>? toast = withToast
            ? (_, _) => Toast = UiBuilder.Centred(safeArea.Owner, "TestToast", new Vector2(0.5f, 0f), Vector2.Zero, DIALOG_SIZE).AddComponent(new TestToast())
            : null;
        var services = new DialogServices(
            GameScreen, game.Data, game.Progress, game.Ads, game.Assets, game.Audio, game.Vibration, game.Adjust, game.Firebase, game.GooglePlay, game.Auth);
        Layer = root.AddComponent(new DialogsScreenManager(new DialogLayerParts(root, cover, safeArea, overlay, makers, toast), game.Main.platform, services));
        Layer.HighlighterToastClosed += GameScreen.ShowHighlighterToastAfterInterval;
    }

    public HeadlessHost Host { get; }

    public DialogsScreenManager Layer { get; }

    public Dictionary<DialogSlot, TestDialog> Dialogs { get; } = new();

    public TestToast? Toast { get; private set; }

    public RecordingGameScreen GameScreen { get; } = new();

    public GameManagers Game => Host.Game;

    /// <summary>The test dialogs fully shown at this moment.</summary>
    public DialogSlot[] Showing => Dialogs.Values.Where(d => d.isShowing).Select(d => d.Slot).ToArray();

    /// <summary>Runs one dialog animation and one background fade to their end.</summary>
    public void Settle() => Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.05f);

    /// <summary>Runs a close with its fade-out and then the next entry's show to their end.</summary>
    public void SettleThroughNext() => Host.StepSeconds((2f * DialogAnimation.DIALOG_ANIM_DURATION) + 0.05f);

    public void Dispose() => startup.Dispose();
}
