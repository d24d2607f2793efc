using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Pause;

/// <summary>
/// The pause cover: hides both pictures while the level waits, with Resume, Settings and Help. Escape, P and the
/// window losing focus bring it up while a level is in play; only Resume (or Escape, P again) takes it away, so a
/// player coming back to the window finds the level as it was left.
/// </summary>
internal sealed class PauseScreenManager : Behaviour
{
    private readonly IAppLifecycle lifecycle;
    private readonly AssetsManager assetsManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private readonly Func<bool> isLevelInPlay;
    private readonly Action showSettings;
    private readonly Action showHelp;
    private readonly SafeAreaFitter safeArea;
    private readonly PauseScreenParts parts;
    private readonly Action onAppPaused;

#pragma warning disable IDE1006 // the screens' shared names
    /// <summary>The cover is up: the level's clock waits and its pictures are hidden.</summary>
    public bool isShowing => Owner.ActiveSelf;
#pragma warning restore IDE1006

    /// <summary>Raised when the cover comes up (true) or goes (false).</summary>
    public event Action<bool>? ShowingChanged;

    /// <summary>
    /// Takes its parts and collaborators. <paramref name="isLevelInPlay"/> says whether there is a level to pause;
    /// Settings and Help go to <paramref name="showSettings"/> and <paramref name="showHelp"/>.
    /// </summary>
    public PauseScreenManager(
        PauseScreenParts screenParts,
        ScreenInfo screen,
        IAppLifecycle appLifecycle,
        AssetsManager assetsManager,
        AudioManager audioManager,
        VibrationManager vibrationManager,
        Func<bool> isLevelInPlay,
        Action showSettings,
        Action showHelp)
    {
        parts = screenParts;
        this.assetsManager = assetsManager;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;
        this.isLevelInPlay = isLevelInPlay;
        this.showSettings = showSettings;
        this.showHelp = showHelp;
        safeArea = parts.SafeArea;
        parts.Layout?.Apply(screen.IsLandscape);
        Listen(parts.ResumeButton, OnResumeClicked);
        Listen(parts.SettingsButton, OnSettingsClicked);
        Listen(parts.HelpButton, OnHelpClicked);
        onAppPaused = OnAppPaused;
        lifecycle = appLifecycle;
        lifecycle.Paused += onAppPaused;
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>The screen changed shape: the safe area is fitted again; the cover stays up or down.</summary>
    public void Relayout(ScreenInfo screen)
    {
        safeArea.Refit(screen);
        parts.Layout?.Apply(screen.IsLandscape);
    }

    /// <summary>Brings the cover up when a level is in play; false when there was nothing to pause or it is up already.</summary>
    public bool Pause()
    {
        if (isShowing || !isLevelInPlay())
        {
            return false;
        }

        Owner.SetActive(true);
        ShowingChanged?.Invoke(true);
        return true;
    }

    /// <summary>Takes the cover away; the level's clock goes on from where it stopped.</summary>
    public void Resume()
    {
        if (!isShowing)
        {
            return;
        }

        Owner.SetActive(false);
        ShowingChanged?.Invoke(false);
    }

    /// <summary>P: pauses, or resumes when paused. True when it did either.</summary>
    public bool TogglePause()
    {
        if (isShowing)
        {
            Resume();
            return true;
        }

        return Pause();
    }

    /// <summary>Puts the language's texts and font on the cover.</summary>
    public void OnLanguageChanged(bool isUseUniFont)
    {
        parts.Title.Text = assetsManager.GetLanguageString(LanguageKeys.PAUSED);
        parts.ResumeLabel.Text = assetsManager.GetLanguageString(LanguageKeys.RESUME);
        parts.SettingsLabel.Text = assetsManager.GetLanguageString(LanguageKeys.SETTINGS);
        parts.HelpLabel.Text = assetsManager.GetLanguageString(LanguageKeys.HELP);
        ScreenFonts.ApplyToTexts(Owner, ScreenFonts.For(assetsManager, isUseUniFont));
    }

    // A window left for another keeps its level waiting behind the cover.
    private void OnAppPaused() => Pause();

    private void OnResumeClicked()
    {
        Click();
        Resume();
    }

    private void OnSettingsClicked()
    {
        Click();
        showSettings();
    }

    private void OnHelpClicked()
    {
        Click();
        showHelp();
    }

    private void Click()
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
    }

    private static void Listen(UIButton button, Action action)
    {
        button.RemoveAllListeners();
        button.AddListener(action);
    }

    protected override void OnDestroyed() => lifecycle.Paused -= onAppPaused;
}
