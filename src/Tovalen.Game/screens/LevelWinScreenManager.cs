using Tovalen.Engine.Core;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>The level-complete screen.</summary>
public sealed class LevelWinScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public SafeAreaFitter safeArea = null!;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        Owner.SetActive(false);
    }

    /// <summary>A language change: the screen's texts take the language's font.</summary>
    public void OnLanguageChanged(bool isUseUniFont) => ScreenFonts.ApplyToTexts(Owner, ScreenFonts.For(mainManager.assetsManager, isUseUniFont));
}
