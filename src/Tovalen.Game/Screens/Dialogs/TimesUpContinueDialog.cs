/*
 * Drives the offer of extra time through two flags, isCountdownActive and isRewardedVideoDone.
 * Show fills the texts and resets the dial, a routine starts the countdown once the dialog is
 * fully up, and Update runs it down frame by frame. A tap on the video button freezes the
 * countdown and gives the ads manager three callbacks; the first outcome to settle the attempt
 * sets isRewardedVideoDone, so later callbacks do nothing. The dialog closes through the layer,
 * passing true to extend the time or false to queue the start-over dialog.
 */
using System.Collections;
using System.Globalization;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Routines;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// Time ran out on a level from 4 on: a rewarded video buys 60 more seconds while a six-second dial counts
/// down; when it runs out, or the video does not pay, the start-over dialog follows.
/// </summary>
internal sealed class TimesUpContinueDialog : Dialog, IRewardedAvailabilityListener
{
    /// <summary>How long after a video closes its reward may still arrive and count.</summary>
    public const float REWARD_GRACE_SECONDS = 1.5f;

    private static readonly string[] COUNT_TEXTS = { "0", "1", "2", "3", "4", "5", "6" };

    private readonly Func<bool> isShownCondition;
    private readonly TextLabel titleText;
    private readonly TextLabel messageText;
    private readonly TextLabel continueLabel;
    private readonly AdsManager adsManager;
    private readonly ILevelControl gameScreenManager;

    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public TimesUpContinueDialog(TimesUpContinueDialogParts parts, DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager, AdsManager adsManager, ILevelControl gameScreenManager)
        : base(layer, audioManager, vibrationManager, assetsManager)
    {
        this.adsManager = adsManager;
        this.gameScreenManager = gameScreenManager;
        titleText = parts.TitleText;
        messageText = parts.MessageText;
        countdownText = parts.CountdownText;
        countdownDial = new CountdownDial(parts.RightElapsed, parts.LeftElapsed);
        continueButton = parts.ContinueButton;
        continueButtonImage = parts.ContinueButtonImage;
        continueLabel = parts.ContinueLabel;
        // Kept in a field so that each Show reuses one delegate; it reads the live flags every
        // time the wait tests it.
        isShownCondition = () => !isTransitioning && isShowing;
        continueButton.RemoveAllListeners();
        continueButton.AddListener(OnContinueButtonClicked);
    }

#pragma warning disable IDE1006 // the dialog's shared names
    /// <summary>True from the end of the show animation while no video attempt is outstanding.</summary>
    public bool isRewardedVideoDone { get; private set; }

    public TextLabel countdownText { get; }

    public CountdownDial countdownDial { get; }

    /// <summary>
    /// Gates Update: false until the show animation ends, while a video attempt is outstanding and
    /// once the time has run out.
    /// </summary>
    public bool isCountdownActive { get; private set; }

    public float currentCountdownSeconds { get; private set; }

    public int currentDisplayedCountdownSeconds { get; private set; }

    public UIButton continueButton { get; }

    public UIImage continueButtonImage { get; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.TIMES_UP_CONTINUE;

    /// <summary>Resets the dial to six seconds, frozen until the show animation ends, then counts down.</summary>
    public override void Show()
    {
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.TIMES_UP);
        messageText.Text = assetsManager.GetLanguageString(LanguageKeys.TIMES_UP_TXT);
        continueLabel.Text = assetsManager.GetLanguageString(LanguageKeys.CONTINUE);

        countdownDial.Reset();
        currentCountdownSeconds = TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_START_COUNT;
        // Starts at 5, not 6, because the floor of any time just under six seconds is 5; the first
        // counted frame then leaves the text alone.
        currentDisplayedCountdownSeconds = (int)TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_START_COUNT - 1;
        countdownText.Text = CountText(currentDisplayedCountdownSeconds);
        isCountdownActive = false;
        // Availability reports reach the dialog only while its owner is active, so the button's
        // state is read afresh here.
        VideoButtonState.Set(continueButton, continueButtonImage, adsManager.CheckIfRewardedAdReady());
        base.Show();
        // Drops waits left from an earlier showing, so an old grace wait cannot close this one.
        StopAllRoutines();
        StartRoutine(StartCountdownWhenShown());
    }

    public override void Hide() => base.Hide();

    public void OnRAAvailabilityChanged(bool isAvailable) => VideoButtonState.Set(continueButton, continueButtonImage, isAvailable);

    protected override void Update()
    {
        if (!isCountdownActive)
        {
            return;
        }

        currentCountdownSeconds -= Scene.Clock.DeltaTime;
        // The share of time left drives the dial: 3 seconds left gives 0.5. A long frame can take
        // the seconds below zero, hence the clamp.
        var f = Math.Clamp(currentCountdownSeconds / TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_START_COUNT, 0f, 1f);
        countdownDial.Apply(f);
        if (currentCountdownSeconds <= 0f)
        {
            // Cleared before closing, so that later frames return early and the start-over dialog
            // is requested once.
            isCountdownActive = false;
            dialogsScreenManager.HideTimesUpContinueDialog(false);
            return;
        }

        // Whole seconds left, rounded down: 4.2 shows 4, and the last second shows 0. The label is
        // written only when this number changes.
        var n = (int)MathF.Floor(currentCountdownSeconds);
        if (n != currentDisplayedCountdownSeconds)
        {
            currentDisplayedCountdownSeconds = n;
            countdownText.Text = CountText(n);
        }
    }

    /// <summary>
    /// The cast turns a negative number into a huge one, so a single comparison keeps the index
    /// within 0 to 6; other values are formatted instead.
    /// </summary>
    private static string CountText(int n) => (uint)n < COUNT_TEXTS.Length ? COUNT_TEXTS[n] : n.ToString(CultureInfo.InvariantCulture);

    private IEnumerator StartCountdownWhenShown()
    {
        yield return new WaitUntil(isShownCondition);
        isRewardedVideoDone = true;
        isCountdownActive = true;
    }

    private void OnContinueButtonClicked()
    {
        // Needs a running countdown and a ready video, so a second tap during an attempt, or one
        // during an animation, starts nothing.
        if (isTransitioning || !isRewardedVideoDone || !isCountdownActive || !adsManager.CheckIfRewardedAdReady())
        {
            return;
        }

        // The dial freezes where it is while the video runs.
        isRewardedVideoDone = false;
        isCountdownActive = false;
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        adsManager.ShowRewardedAd(AdPlacements.ADS_RV_PLACEMENT_MORE_TIME, OnRewardReceived, OnRewardFailed, OnRewardedVideoClosed);
    }

    private void OnRewardReceived()
    {
        // A reward that comes after the grace time finds the attempt settled and is ignored, since
        // the dialog has already closed as unpaid.
        if (isRewardedVideoDone)
        {
            return;
        }

        // StartOverRule reads this suppression, so while it holds a restart skips its
        // interstitial.
        gameScreenManager.SuppressInterstitialAds();
        isRewardedVideoDone = true;
        StopAllRoutines();
        dialogsScreenManager.HideTimesUpContinueDialog(true);
    }

    /// <summary>
    /// A failed video costs the player no time: the countdown goes on from where it froze, so a tap
    /// at 3.2 seconds resumes at 3.2. Stopping the routines also ends a grace wait begun by an
    /// earlier close, which would otherwise shut the dialog.
    /// </summary>
    private void OnRewardFailed()
    {
        if (isRewardedVideoDone)
        {
            return;
        }

        isRewardedVideoDone = true;
        StopAllRoutines();
        isCountdownActive = true;
    }

    /// <summary>
    /// A close may come before its reward, so an unsettled attempt gets the grace time rather than
    /// ending here.
    /// </summary>
    private void OnRewardedVideoClosed()
    {
        if (!isRewardedVideoDone)
        {
            StartRoutine(WaitBeforeRestart());
        }
    }

    // The reward may come a little after the close; only a later one is too late.
    private IEnumerator WaitBeforeRestart()
    {
        yield return new WaitForSeconds(REWARD_GRACE_SECONDS);
        if (!isRewardedVideoDone)
        {
            // Settles the attempt before closing, so a reward arriving afterwards cannot extend
            // the time.
            isRewardedVideoDone = true;
            dialogsScreenManager.HideTimesUpContinueDialog(false);
        }
    }
}
