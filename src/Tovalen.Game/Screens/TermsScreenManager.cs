using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>
/// The consent screen: the licence page, then the privacy page, each in the web view between a header and a
/// footer with its buttons. Accepting the licence goes on to the privacy page; accepting or declining that
/// records the player's data-sharing choice, and either way the start-up goes on to the game.
/// </summary>
internal sealed class TermsScreenManager : Behaviour
{
    public const string TERMS = "Terms";
    public const string PRIVACY = "Privacy";
    public const string HEADER = "Header";
    public const string FOOTER = "Footer";
    public const string LICENSE_ACCEPT_BUTTON = "Terms/Footer/AcceptButton";
    public const string PRIVACY_ACCEPT_BUTTON = "Privacy/Footer/AcceptButton";
    public const string PRIVACY_DECLINE_BUTTON = "Privacy/Footer/DeclineButton";
    public const string LICENSE_PAGE = "license.html";
    public const string PRIVACY_PAGE = "privacy.html";
    public const string TERMS_ACCEPTED = "termsAndConditionsAccepted";
    public const string AD_CONSENT_ACCEPTED = "adConsentAccepted";
    public const string AD_CONSENT_DECLINED = "adConsentDeclined";
    public const string PAGES_BASE_SETTING = "TERMS_PAGES_BASE_URL";

    /// <summary>The packaged copies' folder under the content folder.</summary>
    public const string PACKAGED_FOLDER = "Terms";

    /// <summary>Pixels left free beside the page on either side.</summary>
    public const int SIDE_MARGIN = 5;

    private readonly TermsScreenParts parts;
    private readonly WebViewManager webViewManager;
    private readonly FirebaseManager firebaseManager;
    private readonly AudioManager audioManager;
    private readonly string pagesBase;
    private readonly string packagedFolder;
    private ScreenInfo screen;

    /// <summary>The player answered the privacy page: whether data sharing is allowed.</summary>
    public event Action<bool>? ConsentChosen;

    /// <summary>The consent step is over, after <see cref="ConsentChosen"/>.</summary>
    public event Action? ConsentDone;

#pragma warning disable IDE1006 // the screen's shared names
    public SafeAreaFitter safeArea { get; }

    public Color backgroundColor { get; private set; }

    public TermsPage currentTermsPage { get; private set; }

    /// <summary>The page's accept button, while the screen shows a page that has finished loading.</summary>
    public UIButton? shownAcceptButton => CheckIfPageShown() ? currentTermsPage == TermsPage.PRIVACY ? parts.PrivacyAcceptButton : parts.TermsAcceptButton : null;

    /// <summary>The decline button, while the screen shows the privacy page and it has finished loading.</summary>
    public UIButton? shownDeclineButton => CheckIfPageShown() && currentTermsPage == TermsPage.PRIVACY ? parts.PrivacyDeclineButton : null;
#pragma warning restore IDE1006

    /// <summary>
    /// Takes its parts and collaborators: the web view the pages show in, the pages' base address and the
    /// content folder holding their packaged copies. An answer is heard through <see cref="ConsentChosen"/> and <see cref="ConsentDone"/>.
    /// </summary>
    public TermsScreenManager(
        TermsScreenParts parts,
        ScreenInfo screen,
        WebViewManager webViewManager,
        FirebaseManager firebaseManager,
        AudioManager audioManager,
        string pagesBaseAddress,
        string contentFolder,
        AssetsManager texts,
        Func<string> savedLangCode)
    {
        this.parts = parts;
        assets = texts;
        langCode = savedLangCode;
        this.screen = screen;
        this.webViewManager = webViewManager;
        this.firebaseManager = firebaseManager;
        this.audioManager = audioManager;
        // A base written without its final "/" would run into the page's name.
        pagesBase = pagesBaseAddress.EndsWith('/') ? pagesBaseAddress : pagesBaseAddress + "/";
        packagedFolder = Path.Combine(contentFolder, PACKAGED_FOLDER);
        safeArea = parts.SafeArea;
        Connect(parts.TermsAcceptButton, OnAcceptClicked);
        Connect(parts.PrivacyAcceptButton, OnAcceptClicked);
        Connect(parts.PrivacyDeclineButton, OnDeclineClicked);
        backgroundColor = new Color(255, 255, 255, 255);
        currentTermsPage = TermsPage.LICENSE;
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>The screen changed shape: the safe area is fitted again and the page keeps to the new header and footer.</summary>
    public void Relayout(ScreenInfo newScreen)
    {
        screen = newScreen;
        safeArea.Refit(newScreen);
        if (Owner.ActiveSelf && webViewManager.CheckIfShowing())
        {
            var (top, bottom) = Margins();
            webViewManager.SetMargins(SIDE_MARGIN, SIDE_MARGIN, top, bottom);
        }
    }

    // The screen's words follow the player's saved language: the consent step comes before that language is
    // applied to the other screens, so the code is asked for each time the screen shows.
    private readonly AssetsManager assets;
    private readonly Func<string> langCode;
    private WordedLabels? worded;

    private void SetTexts()
    {
        var code = langCode();
        var texts = assets;
        worded ??= WordedLabels.Under(Owner);
        worded.Apply(english => texts.Translate(english, code), code == LanguageList.LANG_CODE_DEFAULT ? null : AssetsManager.TextFontFor(code, isBold: false));
    }

    private bool CheckIfPageShown() => Owner.ActiveSelf && webViewManager.CheckIfShowing() && !webViewManager.isLoading;

    public void Show(TermsPage page)
    {
        Owner.SetActive(true);
        SetTexts();
        currentTermsPage = page;
        var isPrivacy = page == TermsPage.PRIVACY;
        parts.Terms.SetActive(!isPrivacy);
        parts.Privacy.SetActive(isPrivacy);
        var name = isPrivacy ? PRIVACY_PAGE : LICENSE_PAGE;
        var (top, bottom) = Margins();
        webViewManager.LoadPage(pagesBase + name, SIDE_MARGIN, SIDE_MARGIN, top, bottom, backgroundColor, "", Path.Combine(packagedFolder, name));
    }

    /// <summary>
    /// The page runs from the header's lower edge to the footer's upper edge, measured on the screen, so a
    /// notch above the header or a bar below the footer never hides a line of it.
    /// </summary>
    private (int Top, int Bottom) Margins()
    {
        var header = currentTermsPage == TermsPage.PRIVACY ? parts.PrivacyHeader : parts.TermsHeader;
        var footer = currentTermsPage == TermsPage.PRIVACY ? parts.PrivacyFooter : parts.TermsFooter;
        var top = (int)MathF.Round(screen.Height - header.GetScreenRect(screen).Y);
        var bottom = (int)MathF.Round(footer.GetScreenRect(screen).YMax);
        return (top, bottom);
    }

    private static void Connect(UIButton button, Action handler)
    {
        button.RemoveAllListeners();
        button.AddListener(handler);
    }

    private void OnAcceptClicked()
    {
        if (!Owner.ActiveSelf)
        {
            return;
        }

        audioManager.PlayClick();
        webViewManager.Clear();
        if (currentTermsPage == TermsPage.LICENSE)
        {
            firebaseManager.AnalyticsLogCustomEvent(TERMS_ACCEPTED);
            Show(TermsPage.PRIVACY);
            return;
        }

        ConsentChosen?.Invoke(true);
        firebaseManager.AnalyticsLogCustomEvent(AD_CONSENT_ACCEPTED);
        Finish();
    }

    private void OnDeclineClicked()
    {
        if (!Owner.ActiveSelf || currentTermsPage != TermsPage.PRIVACY)
        {
            return;
        }

        audioManager.PlayClick();
        webViewManager.Clear();
        ConsentChosen?.Invoke(false);
        firebaseManager.AnalyticsLogCustomEvent(AD_CONSENT_DECLINED);
        Finish();
    }

    private void Finish()
    {
        Owner.SetActive(false);
        ConsentDone?.Invoke();
    }
}
