using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// Offers sign-in: the offer first, then the providers' buttons; a provider's press starts its sign-in under the
/// layer's status overlay, and the dialog stays busy until the sign-in ends (it then closes).
/// </summary>
internal sealed class SignInDialog : Dialog, ILocalizedDialog
{
    public const string PROVIDER_GOOGLE = "g";
    public const string PROVIDER_FACEBOOK = "fb";
    public const string PROVIDER_APPLE = "a";

    /// <summary>The rays turn clockwise, in degrees per second.</summary>
    public const float SUNRAY_DEGREES_PER_SECOND = -45f;

    private AuthManager? subscribedAuth;
    private readonly WordedLabels worded;

    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public SignInDialog(SignInDialogParts parts, DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager, AuthManager authManager)
        : base(layer, audioManager, vibrationManager, assetsManager)
    {
        this.authManager = authManager;
        exitButton = parts.ExitButton;
        signInButton = parts.SignInButton;
        subText = parts.SubText;
        platformButtonsContainer = parts.PlatformButtonsContainer;
        facebookButton = parts.FacebookButton;
        googleButton = parts.GoogleButton;
        appleButton = parts.AppleButton;
        sunrayTransform = parts.Sunray;
        if (subscribedAuth != null)
        {
            subscribedAuth.SignInEnded -= OnSignInEnded;
        }

        subscribedAuth = authManager;
        authManager.SignInEnded += OnSignInEnded;
        exitButton.RemoveAllListeners();
        exitButton.AddListener(OnExitButtonClicked);
        signInButton.RemoveAllListeners();
        signInButton.AddListener(OnSignInButtonClicked);
        googleButton.RemoveAllListeners();
        googleButton.AddListener(() => OnProviderButtonClicked(PROVIDER_GOOGLE));
        facebookButton.RemoveAllListeners();
        facebookButton.AddListener(() => OnProviderButtonClicked(PROVIDER_FACEBOOK));

        // The desktop has no Apple sign-in: its button stays out of sight and unconnected.
        appleButton.RemoveAllListeners();
        if (Helper.GetPlatformName() == "iOS")
        {
            appleButton.AddListener(() => OnProviderButtonClicked(PROVIDER_APPLE));
        }
        else
        {
            appleButton.Owner.SetActive(false);
        }

        platformButtonsContainer.SetActive(false);
        isBusy = false;

        // Every label of the dialog (the line under the title sits on the dialog itself), with its English.
        worded = WordedLabels.Under(subText.Parent ?? subText);
    }

    /// <summary>The title, the offer and the providers' buttons in the language (the layer gives every dialog the language's face).</summary>
    public void OnLanguageChanged(bool isUseUniFont) => SetTexts();

    private void SetTexts() => worded.Apply(assetsManager.Translate, null);

#pragma warning disable IDE1006 // the dialog's shared names
    public AuthManager authManager { get; }

    public UIButton exitButton { get; }

    public UIButton signInButton { get; }

    public SceneObject subText { get; }

    public SceneObject platformButtonsContainer { get; }

    public UIButton facebookButton { get; }

    public UIButton googleButton { get; }

    public UIButton appleButton { get; }

    public SceneObject sunrayTransform { get; }

    /// <summary>True while a provider's sign-in runs.</summary>
    public bool isBusy { get; private set; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.SIGN_IN;

    /// <summary>Always opens at the offer, the rays upright.</summary>
    public override void Show()
    {
        SetTexts();
        sunrayTransform.LocalRotation = 0f;
        if (!subText.ActiveSelf)
        {
            subText.SetActive(true);
            signInButton.Owner.SetActive(true);
            platformButtonsContainer.SetActive(false);
        }

        base.Show();
    }

    /// <summary>Ends the busy state and the overlay, then scales out.</summary>
    public override void Hide()
    {
        isBusy = false;
        dialogsScreenManager.HideOverlay();
        base.Hide();
    }

    protected override void Update()
    {
        if (isShowing)
        {
            sunrayTransform.LocalRotation += SUNRAY_DEGREES_PER_SECOND * Scene.Clock.DeltaTime;
        }
    }

    protected override void OnDestroyed()
    {
        if (subscribedAuth != null)
        {
            subscribedAuth.SignInEnded -= OnSignInEnded;
        }
    }

    // A sign-in that ends without the game's rebuild (failed, cancelled) closes the dialog and its overlay.
    private void OnSignInEnded()
    {
        if (Owner.ActiveSelf && (isShowing || isTransitioning || isBusy))
        {
            dialogsScreenManager.HideSignInDialog();
        }
    }

    private void OnSignInButtonClicked()
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        subText.SetActive(false);
        signInButton.Owner.SetActive(false);
        platformButtonsContainer.SetActive(true);
    }

    private void OnProviderButtonClicked(string provider)
    {
        if (isTransitioning || isBusy)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        isBusy = true;
        dialogsScreenManager.ShowOverlay();
        switch (provider)
        {
            case PROVIDER_GOOGLE:
                authManager.GoogleStartLogin();
                break;
            case PROVIDER_FACEBOOK:
                authManager.FacebookStartLogin();
                break;
            case PROVIDER_APPLE:
                authManager.AppleStartLogin();
                break;
        }
    }

    private void OnExitButtonClicked()
    {
        if (isTransitioning || isBusy)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        dialogsScreenManager.HideSignInDialog();
    }
}
