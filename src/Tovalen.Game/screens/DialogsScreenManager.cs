using Tovalen.Engine.Core;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>The dialog layer with its queues and overlay.</summary>
public sealed class DialogsScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public SafeAreaFitter safeArea = null!;
    public bool isShowing;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        isShowing = false;
        Owner.SetActive(false);
    }

    /// <summary>A language change: the layer's texts take the language's font.</summary>
    public void OnLanguageChanged(bool isUseUniFont) => ScreenFonts.ApplyToTexts(Owner, ScreenFonts.For(mainManager.assetsManager, isUseUniFont));

    /// <summary>Builds the dialogs from the player record, once the consent step is done.</summary>
    public void InitDialogs()
    {
        // Each dialog is initialised here as it joins the layer.
    }
}
