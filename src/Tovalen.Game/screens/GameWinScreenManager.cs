using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>The all-levels-complete screen: a congratulation and a line saying more levels will come. It has no button.</summary>
public sealed class GameWinScreenManager : Behaviour
{
    public const string CONGRATULATIONS_TEXT = "CongratulationsText";
    public const string SUB_TEXT = "SubText";

    public MainManager mainManager = null!;
    public AssetsManager assetsManager = null!;
    public SafeAreaFitter safeArea = null!;
    public TextLabel congratulationsText = null!;
    public TextLabel subText = null!;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        assetsManager = owner.assetsManager;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        congratulationsText = safeArea.Owner.FindRequired(CONGRATULATIONS_TEXT).RequireComponent<TextLabel>();
        subText = safeArea.Owner.FindRequired(SUB_TEXT).RequireComponent<TextLabel>();
        Owner.SetActive(false);
    }

    /// <summary>Whether the screen is up.</summary>
    public bool CheckIfShowing() => Owner.ActiveSelf;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>A language change: both texts in the new language and its font.</summary>
    public void OnLanguageChanged(bool isUseUniFont)
    {
        ScreenFonts.ApplyToTexts(Owner, ScreenFonts.For(assetsManager, isUseUniFont));
        congratulationsText.Text = assetsManager.GetLanguageString(LanguageKeys.GAME_COMPLETED);
        subText.Text = assetsManager.GetLanguageString(LanguageKeys.GAME_COMPLETED_DESC);
    }
}
