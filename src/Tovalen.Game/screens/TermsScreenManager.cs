/*
 * Asks the player for a data-sharing choice and hands the answer to MainManager. Init has to run
 * first: it fits the safe area, wires the two buttons and leaves the object inactive until Show
 * activates it. Both buttons end in Finish, told apart by the flag and the analytics event name
 * they pass, and Finish closes the screen before it reports that the consent check is done.
 */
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
public sealed class TermsScreenManager : Behaviour
{
    public const string CONSENT = "Consent";
    public const string ACCEPT_BUTTON = "Consent/AcceptButton";
    public const string DECLINE_BUTTON = "Consent/DeclineButton";
    public const string AD_CONSENT_ACCEPTED = "adConsentAccepted";
    public const string AD_CONSENT_DECLINED = "adConsentDeclined";

    public MainManager mainManager = null!;
    public WebViewManager webViewManager = null!;
    public FirebaseManager firebaseManager = null!;
    public SafeAreaFitter safeArea = null!;
    public Color backgroundColor;
    public TermsPage currentTermsPage;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        webViewManager = owner.webViewManager;
        firebaseManager = owner.firebaseManager;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        Connect(ACCEPT_BUTTON, OnAcceptClicked);
        Connect(DECLINE_BUTTON, OnDeclineClicked);
        backgroundColor = new Color(255, 255, 255, 255);
        currentTermsPage = TermsPage.LICENSE;
        Owner.SetActive(false);
    }

    public void Show(TermsPage page)
    {
        Owner.SetActive(true);
        currentTermsPage = page;
    }

    private void Connect(string path, Action handler)
    {
        var button = safeArea.Owner.FindRequired(path).RequireComponent<UIButton>();
        // Clearing first leaves the button with one handler even if Init runs again.
        button.RemoveAllListeners();
        button.AddListener(handler);
    }

    private void OnAcceptClicked() => Finish(true, AD_CONSENT_ACCEPTED);

    private void OnDeclineClicked() => Finish(false, AD_CONSENT_DECLINED);

    private void Finish(bool isDataSharingAllowed, string analyticsEvent)
    {
        // An inactive screen means an answer was already given or none was asked for, so a
        // repeated press cannot store or log a second choice.
        if (!Owner.ActiveSelf)
        {
            return;
        }

        mainManager.audioManager.PlayClick();
        // The choice is applied before OnConsentCheckDone, so whatever that call starts finds it
        // already set.
        mainManager.SetConsentRelatedClasses(isDataSharingAllowed);
        firebaseManager.AnalyticsLogCustomEvent(analyticsEvent);
        Owner.SetActive(false);
        mainManager.OnConsentCheckDone();
    }
}
