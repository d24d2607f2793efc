using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens;
using Tovalen.Game.Tests.Core;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Screens.Dialogs;

/// <summary>
/// The real game past its start-up, with test dialogs put into the layer's safe area in place of the real
/// ones and the layer initialised again over them, and a recorder standing in for the game screen.
/// </summary>
internal sealed class DialogLayerRig : IDisposable
{
    public static readonly Vector2 DIALOG_SIZE = new(800f, 600f);

    private readonly StartupRig startup = new();

    public DialogLayerRig(Action<HeadlessOptions>? configure = null, bool withToast = true, params DialogSlot[] slots)
    {
        Host = startup.Launch(configure);
        Assert.True(startup.RunPastSplash(), startup.LogText);
        Layer = Host.Game.Dialogs;
        var safeArea = Layer.safeArea.Owner;

        // The layer is tested on its own: the scene's real dialogs make way for the test ones.
        var built = new List<Dialog>();
        safeArea.GetComponentsInChildren(built);
        foreach (var dialog in built)
        {
            dialog.Owner.Destroy();
        }

        var testDialogs = new List<Dialog>();
        foreach (var slot in slots.Length == 0 ? Enum.GetValues<DialogSlot>() : slots)
        {
            var obj = UiBuilder.Centred(safeArea, "Test" + slot, new Vector2(0.5f, 0.5f), Vector2.Zero, DIALOG_SIZE);
            Dialogs[slot] = obj.AddComponent(new TestDialog(slot));
            testDialogs.Add(Dialogs[slot]);
        }

        if (withToast)
        {
            Toast = UiBuilder.Centred(safeArea, "TestToast", new Vector2(0.5f, 0f), Vector2.Zero, DIALOG_SIZE).AddComponent<TestToast>();
        }

        // The layer starts again over the test dialogs, its game-screen calls and toast timer going to the recorder.
        var main = Host.Game;
        Layer.Init(
            new DialogLayerParts(Layer.backgroundCoverImage, Layer.safeArea, Layer.overlayCover, testDialogs, Toast),
            main.Main.platform, main.GameScreen, main.Data, main.Progress, main.Ads, main.Assets, main.Audio,
            main.Vibration, main.Adjust, main.Firebase, main.GooglePlay, main.Auth, gameScreen: GameScreen, highlighterTimer: GameScreen);
        Layer.InitDialogs();
    }

    public HeadlessHost Host { get; }

    public DialogsScreenManager Layer { get; }

    public Dictionary<DialogSlot, TestDialog> Dialogs { get; } = new();

    public TestToast? Toast { get; }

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
