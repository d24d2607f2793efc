using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>
/// The consent screen. For now a plain page asking for the player's data-sharing choice, with Accept
/// and Decline; the licence and privacy pages in the page viewer take its place later.
/// </summary>
internal sealed class TermsScreenManager : Behaviour
{
    public const string CONSENT = "Consent";
    public const string ACCEPT_BUTTON = "Consent/AcceptButton";
    public const string DECLINE_BUTTON = "Consent/DeclineButton";
    public const string AD_CONSENT_ACCEPTED = "adConsentAccepted";
    public const string AD_CONSENT_DECLINED = "adConsentDeclined";

    private FirebaseManager firebaseManager = null!;
    private AudioManager audioManager = null!;
    private Action<bool> setConsentRelatedClasses = null!;
    private Action onConsentCheckDone = null!;

#pragma warning disable IDE1006 // the screen's shared names
    public SafeAreaFitter safeArea { get; private set; } = null!;

    public Color backgroundColor { get; private set; }

    public TermsPage currentTermsPage { get; private set; }
#pragma warning restore IDE1006

    /// <summary>
    /// Takes its parts and what an answer goes to: the coordinator's <paramref name="setConsentRelatedClasses"/>
    /// (data sharing allowed or not) and <paramref name="onConsentCheckDone"/> (the start-up goes on).
    /// </summary>
    public void Init(
        TermsScreenParts parts,
        ScreenInfo screen,
        FirebaseManager firebaseManager,
        AudioManager audioManager,
        Action<bool> setConsentRelatedClasses,
        Action onConsentCheckDone)
    {
        this.firebaseManager = firebaseManager;
        this.audioManager = audioManager;
        this.setConsentRelatedClasses = setConsentRelatedClasses;
        this.onConsentCheckDone = onConsentCheckDone;
        safeArea = parts.SafeArea;
        safeArea.Init(screen);
        Connect(parts.AcceptButton, OnAcceptClicked);
        Connect(parts.DeclineButton, OnDeclineClicked);
        backgroundColor = new Color(255, 255, 255, 255);
        currentTermsPage = TermsPage.LICENSE;
        Owner.SetActive(false);
    }

    /// <summary>The screen changed shape: the page's safe area is fitted again.</summary>
    public void Relayout(ScreenInfo screen) => safeArea.Refit(screen);

    public void Show(TermsPage page)
    {
        Owner.SetActive(true);
        currentTermsPage = page;
    }

    private static void Connect(UIButton button, Action handler)
    {
        button.RemoveAllListeners();
        button.AddListener(handler);
    }

    private void OnAcceptClicked() => Finish(true, AD_CONSENT_ACCEPTED);

    private void OnDeclineClicked() => Finish(false, AD_CONSENT_DECLINED);

    private void Finish(bool isDataSharingAllowed, string analyticsEvent)
    {
        if (!Owner.ActiveSelf)
        {
            return;
        }

        audioManager.PlayClick();
        setConsentRelatedClasses(isDataSharingAllowed);
        firebaseManager.AnalyticsLogCustomEvent(analyticsEvent);
        Owner.SetActive(false);
        onConsentCheckDone();
    }
}
