using Tovalen.Engine.Core;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.GameScreen;

/// <summary>The game screen: the two pictures, the clock or hearts, checkmarks, hints and feedback.</summary>
public sealed class GameScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public CameraManager cameraManager = null!;
    public bool isGameActive;
    public bool isInterstitialAdsSuppressed;
    public string currentTouchedObjectName = "";

    public void Init(MainManager owner)
    {
        mainManager = owner;
        cameraManager = owner.cameraManager;
        isGameActive = false;
        isInterstitialAdsSuppressed = false;
        currentTouchedObjectName = "";
        Owner.SetActive(false);
    }

    /// <summary>Lays out the screen's elements for the device, once the player record is known.</summary>
    public void InitElements()
    {
        // The pictures, clock, hearts and hint button are laid out here once they exist.
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>A language change: the screen's texts take the language's font.</summary>
    public void OnLanguageChanged(bool isUseUniFont) => ScreenFonts.ApplyToTexts(Owner, ScreenFonts.For(mainManager.assetsManager, isUseUniFont));

    /// <summary>Starts the current level: from here on it is in play.</summary>
    public void StartLevel() => isGameActive = true;
}
