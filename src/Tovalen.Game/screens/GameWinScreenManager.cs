using Tovalen.Engine.Core;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>The all-levels-complete screen.</summary>
public sealed class GameWinScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public SafeAreaFitter safeArea = null!;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        Owner.SetActive(false);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>A language change: the screen's texts take the language's font.</summary>
    public void OnLanguageChanged(bool isUseUniFont) => ScreenFonts.ApplyToTexts(Owner, ScreenFonts.For(mainManager.assetsManager, isUseUniFont));
}
