using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>The consent screen: the licence page, then the privacy page.</summary>
public sealed class TermsScreenManager : Behaviour
{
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
        backgroundColor = new Color(255, 255, 255, 255);
        currentTermsPage = TermsPage.LICENSE;
        Owner.SetActive(false);
    }
}
