using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>The all-levels-complete screen: a congratulation and a line saying more levels will come. It has no button.</summary>
internal sealed class GameWinScreenManager : Behaviour
{
    public const string CONGRATULATIONS_TEXT = "CongratulationsText";
    public const string SUB_TEXT = "SubText";

    private readonly AssetsManager assetsManager;
    private OrientedRects? layout;

#pragma warning disable IDE1006 // the screen's shared names
    public SafeAreaFitter safeArea { get; }

    public TextLabel congratulationsText { get; }

    public TextLabel subText { get; }
#pragma warning restore IDE1006

    /// <summary>Takes its parts and the language source, fits the safe area and hides the screen.</summary>
    public GameWinScreenManager(GameWinScreenParts parts, ScreenInfo screen, AssetsManager assetsManager)
    {
        this.assetsManager = assetsManager;
        safeArea = parts.SafeArea;
        layout = parts.Layout;
        layout?.Apply(screen.IsLandscape);
        congratulationsText = parts.CongratulationsText;
        subText = parts.SubText;
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>The screen changed shape: the safe area is fitted again and the pieces take their places for it.</summary>
    public void Relayout(ScreenInfo screen)
    {
        safeArea.Refit(screen);
        layout?.Apply(screen.IsLandscape);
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
