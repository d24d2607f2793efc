using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>
/// The side menu: a panel that slides in from the right edge over a dimmed background, with entries built
/// from the player's sign-in state. Show and hide requests during a slide are ignored.
/// </summary>
internal sealed class SideMenuManager : Behaviour
{
    public const string BACKGROUND = "Background";
    public const string MENU = "Menu";
    public const string CLOSE_BUTTON = "CloseButton";
    public const string SUPPORT_EMAIL_SETTING = "SUPPORT_EMAIL";
    public const string LOADING_ALERT = "Menu is temporarily disabled while level loading is in progress";
    public const string SIGNED_OUT_TITLE = "Signed Out";
    public const string HELP_TITLE = "Help";
    public const string HELP_NO_MAIL_COPIED_FORMAT = "No mail program was found on this computer. Write to us at {0}\n\nThe address has been copied to the clipboard.";
    public const string HELP_NO_MAIL_FORMAT = "No mail program was found on this computer. Write to us at {0}";
    public const string SIGNED_OUT_MESSAGE = "You have been signed-out.\n\nIf you wish to sign-in again, it is recommended to restart the app first.";
    public const float SHOW_SECONDS = 0.2f;
    public const float BACKGROUND_SHOW_SECONDS = 0.3f;
    public const float HIDE_SECONDS = 0.2f;

    /// <summary>Offset of the first entry from the close button, and the step between entries.</summary>
    public static readonly Vector2 FIRST_BUTTON_OFFSET = new(60f, -190f);
    public const float BUTTON_SPACING = 180f;

    /// <summary>The game's version, small at the right end of the Help entry, where a player writing to us looks.</summary>
    public const string VERSION_LINE = "VersionLine";
    public const float VERSION_FONT_SIZE = 30f;
    public const float VERSION_RIGHT_PADDING = 28f;

    /// <summary>The signed-in account, on the panel under the sign-out entry.</summary>
    public const string ACCOUNT_LINE = "AccountLine";
    public const float ACCOUNT_FONT_SIZE = 30f;
    public static readonly Vector2 ACCOUNT_LINE_OFFSET = new(0f, -145f);
    public static readonly Vector2 ACCOUNT_LINE_SIZE = new(580f, 130f);
    public static readonly Color ACCOUNT_COLOR = new(60, 52, 80);

    private readonly GamePlatform platform;
    private readonly RectTransform header;
    private readonly AdjustManager adjustManager;
    private readonly DataManager dataManager;
    private readonly AssetsManager assetsManager;
    private readonly AlertsManager alertsManager;
    private readonly AuthManager authManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private readonly FirebaseManager firebaseManager;

    /// <summary>The language entry was chosen: the coordinator's way onto the language screen.</summary>
    public event Action? LanguageChosen;

    /// <summary>The settings entry was chosen.</summary>
    public event Action? SettingsChosen;

    /// <summary>The sign-in entry was chosen.</summary>
    public event Action? SignInChosen;
    private List<SideMenuButton>? buttons;
    private TextLabel? accountLine;
    private ScreenInfo screen;

#pragma warning disable IDE1006 // read by the header, the game and the tests under these names
    /// <summary>How an entry looks, from the layout.</summary>
    public SideMenuButtonTemplate menuButtonTemplate { get; }

    public UIImage backgroundImage { get; }

    public RectTransform menu { get; }

    public RectTransform closeButton { get; }

    /// <summary>The entries now built, in build order; null before the first build.</summary>
    public IReadOnlyList<SideMenuButton>? sideMenuButtonList => buttons;

    public Vector2 menuShownPos { get; private set; }

    public Vector2 menuHiddenPos { get; private set; }

    public bool isTransitioning { get; private set; }

    public bool isShown { get; private set; }
#pragma warning restore IDE1006

    /// <summary>
    /// Takes its parts and collaborators, lines the close button up with the <paramref name="header"/> (fitted to
    /// the safe area as it was built), and hides the menu. The entries that open another screen or a dialog are
    /// heard through <see cref="LanguageChosen"/>, <see cref="SettingsChosen"/> and <see cref="SignInChosen"/>.
    /// </summary>
    public SideMenuManager(
        SideMenuParts parts,
        RectTransform header,
        GamePlatform platform,
        DataManager dataManager,
        AssetsManager assetsManager,
        AlertsManager alertsManager,
        AudioManager audioManager,
        VibrationManager vibrationManager,
        AdjustManager adjustManager,
        FirebaseManager firebaseManager,
        AuthManager authManager)
    {
        this.authManager = authManager;
        this.header = header;
        this.platform = platform;
        screen = platform.Screen;
        this.dataManager = dataManager;
        this.assetsManager = assetsManager;
        this.alertsManager = alertsManager;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;
        this.adjustManager = adjustManager;
        this.firebaseManager = firebaseManager;
        menuButtonTemplate = parts.ButtonTemplate;

        backgroundImage = parts.BackgroundImage;
        parts.BackgroundButton.RemoveAllListeners();
        parts.BackgroundButton.AddListener(HideMenu);

        menu = parts.Menu;
        closeButton = parts.CloseButtonRect;
        AlignCloseButtonWithHeader();
        parts.CloseButton.RemoveAllListeners();
        parts.CloseButton.AddListener(OnCloseButtonClicked);

        menuHiddenPos = new Vector2(menu.SizeDelta.X, 0f);
        menuShownPos = Vector2.Zero;
        menu.AnchoredPosition = menuHiddenPos;
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>
    /// The screen changed shape and the header has been fitted to it: the close button goes back onto the header's
    /// line and the entries follow it; the menu stays open or closed.
    /// </summary>
    public void Relayout(ScreenInfo newScreen)
    {
        screen = newScreen;
        var before = closeButton.AnchoredPosition;
        AlignCloseButtonWithHeader();
        var shift = closeButton.AnchoredPosition - before;
        if (buttons != null)
        {
            foreach (var entry in buttons)
            {
                var rect = entry.Owner.RequireComponent<RectTransform>();
                rect.AnchoredPosition += shift;
            }
        }
    }

    /// <summary>The menu panel covers the safe-area insets, so the close button is moved onto the header's line.</summary>
    private void AlignCloseButtonWithHeader()
    {
        var scaleFactor = closeButton.FindCanvas()?.ScaleFactor ?? 1f;
        var offset = (header.GetScreenPivot(screen).Y - closeButton.GetScreenPivot(screen).Y) / scaleFactor;
        closeButton.AnchoredPosition += new Vector2(0f, offset);
    }

    // The flag of the last language broadcast; null before the first (the entries keep their English).
    private bool? languageFont;

    /// <summary>Builds the entries for the player's sign-in state, below the close button, in a new list.</summary>
    public void InitButtons()
    {
        Span<SideMenuButtonType> types =
        [
            SideMenuButtonType.HELP, SideMenuButtonType.SETTINGS, SideMenuButtonType.LANGUAGE,
            dataManager.CheckIfAuthPropsSet() ? SideMenuButtonType.SIGN_OUT : SideMenuButtonType.SIGN_IN,
        ];
        var first = closeButton.AnchoredPosition + FIRST_BUTTON_OFFSET;
        var list = new List<SideMenuButton>(types.Length);
        for (var i = 0; i < types.Length; i++)
        {
            var entry = SideMenuButton.Create(menu.Owner, menuButtonTemplate, "MenuButton" + types[i], this, types[i], first - new Vector2(0f, BUTTON_SPACING * i));
            if (types[i] == SideMenuButtonType.HELP)
            {
                AddVersionLine(entry);
            }
            else if (types[i] == SideMenuButtonType.SIGN_OUT)
            {
                AddAccountLine(entry);
            }

            list.Add(entry);
        }

        buttons = list;
    }

    private void AddVersionLine(SideMenuButton help)
    {
        var line = UiBuilder.Stretched(help.Owner, VERSION_LINE);
        line.RequireComponent<RectTransform>().SizeDelta = new Vector2(-2f * VERSION_RIGHT_PADDING, 0f);
        UiBuilder.Text(line, "v" + platform.DeviceInfo.ApplicationVersion, menuButtonTemplate.Font, VERSION_FONT_SIZE,
            menuButtonTemplate.TextColor, TextAlignment.Right);
    }

    // The player sees which account the sign-out entry would leave.
    private void AddAccountLine(SideMenuButton signOut)
    {
        var rect = signOut.rectTransform;
        var line = UiBuilder.Rect(menu.Owner, ACCOUNT_LINE, rect.AnchorMin, rect.AnchorMax, rect.Pivot,
            rect.AnchoredPosition + ACCOUNT_LINE_OFFSET, ACCOUNT_LINE_SIZE);
        accountLine = UiBuilder.Text(line, AccountText(), menuButtonTemplate.Font, ACCOUNT_FONT_SIZE, ACCOUNT_COLOR, TextAlignment.Right);
    }

    private string AccountText()
        => SignInReport.AccountName(dataManager) is { } account ? SignInReport.AccountLine(account, assetsManager.GetLanguageString) : "";

    /// <summary>The account line under the sign-out entry, while someone is signed in.</summary>
    public TextLabel? accountText => accountLine;

    /// <summary>Replaces the entries (after a sign-in or sign-out); does nothing before the first build.</summary>
    public void RebuildButtons()
    {
        if (buttons == null)
        {
            return;
        }

        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            buttons[i].Owner.Destroy();
        }

        accountLine?.Owner.Destroy();
        accountLine = null;
        buttons = null;
        InitButtons();

        // New entries start in English: once a language was applied, they take it too.
        if (languageFont is { } isUseUniFont)
        {
            OnLanguageChanged(isUseUniFont);
        }
    }

    /// <summary>Slides the menu in over a fading-in background.</summary>
    public void ShowMenu()
    {
        if (isTransitioning)
        {
            return;
        }

        isTransitioning = true;
        isShown = true;
        Owner.SetActive(true);
        backgroundImage.Color = backgroundImage.Color.WithAlpha(0f);
        backgroundImage.TweenAlpha(1f, BACKGROUND_SHOW_SECONDS);
        menu.TweenAnchoredPosition(menuShownPos, SHOW_SECONDS).SetEase(Ease.OutQuad).OnComplete(() => isTransitioning = false);
        audioManager.PlaySideMenuShow();
    }

    /// <summary>Slides the menu out; it counts as shown until the background has faded.</summary>
    public void HideMenu()
    {
        if (isTransitioning)
        {
            return;
        }

        isTransitioning = true;
        menu.TweenAnchoredPosition(menuHiddenPos, HIDE_SECONDS).SetEase(Ease.InQuad);
        backgroundImage.TweenAlpha(0f, HIDE_SECONDS).OnComplete(() =>
        {
            Owner.SetActive(false);
            isTransitioning = false;
            isShown = false;
        });
        audioManager.PlaySideMenuHide();
    }

    public void OnCloseButtonClicked()
    {
        vibrationManager.Vibrate();
        HideMenu();
    }

    /// <summary>An entry pressed: the menu starts closing and the entry's target opens at once.</summary>
    public void OnButtonClicked(SideMenuButtonType type)
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        HideMenu();
        switch (type)
        {
            case SideMenuButtonType.HELP:
                SendHelpEmail();
                break;
            case SideMenuButtonType.SETTINGS:
                SettingsChosen?.Invoke();
                break;
            case SideMenuButtonType.LANGUAGE:
                LanguageChosen?.Invoke();
                break;
            case SideMenuButtonType.SIGN_IN:
                SignInChosen?.Invoke();
                break;
            case SideMenuButtonType.SIGN_OUT:
                AskToSignOut();
                break;
        }
    }

    /// <summary>The facts the help e-mail reports, as of now.</summary>
    public HelpEmail ComposeHelpEmail()
        => HelpEmail.Compose(new HelpEmail.Facts(
            Helper.GetPlatformName(),
            platform.DeviceInfo.ApplicationVersion,
            platform.DeviceInfo.OperatingSystem,
            platform.DeviceInfo.Model,
            dataManager.GetLevelNum(),
            dataManager.GetUserID(),
            dataManager.GetAuthP(),
            adjustManager.advertisingID,
            firebaseManager.fcmRegistrationToken,
            platform.WallClock.UtcNow));

    /// <summary>
    /// Hands the help e-mail to the system's mail handler. With no mail program the player still gets the way to
    /// us: an alert with the support address, which is put on the clipboard too.
    /// </summary>
    public async void SendHelpEmail()
    {
        var address = platform.Settings[SUPPORT_EMAIL_SETTING];
        var url = ComposeHelpEmail().ToMailto(address);
        bool isSent;
        try
        {
            isSent = await platform.Urls.OpenAndConfirmAsync(url);
        }
        catch (Exception e)
        {
            platform.Log.Warning($"The help e-mail could not be handed to a mail application: {e.Message}");
            isSent = false;
        }

        if (isSent)
        {
            return;
        }

        platform.Log.Info("No mail application took the help e-mail; the support address is shown instead.");
        var isCopied = platform.Clipboard.SetText(address);
        alertsManager.ShowAlert(HELP_TITLE, string.Format(isCopied ? HELP_NO_MAIL_COPIED_FORMAT : HELP_NO_MAIL_FORMAT, address), "OK");
    }

    // The account is in the title, which stays out of the log.
    private void AskToSignOut()
    {
        var text = assetsManager.GetLanguageString;
        alertsManager.ShowAlert(
            AccountText(), text(LanguageKeys.SIGN_OUT_QUESTION), text(LanguageKeys.SIGN_OUT), SignOut, text(LanguageKeys.CANCEL), null);
    }

    private void SignOut()
    {
        if (!dataManager.CheckIfAuthPropsSet())
        {
            return;
        }

        var authP = dataManager.GetAuthP();
        dataManager.ClearAuthProps();
        dataManager.SaveLocalData();
        authManager.LogOut(authP);
        RebuildButtons();
        alertsManager.ShowAlert(SIGNED_OUT_TITLE, SIGNED_OUT_MESSAGE, "OK");
    }

    /// <summary>Puts the language's labels and font on every entry, mirrored for a language written right to left.</summary>
    public void OnLanguageChanged(bool isUseUniFont)
    {
        languageFont = isUseUniFont;
        if (buttons == null)
        {
            return;
        }

        var font = ScreenFonts.For(assetsManager, isUseUniFont);
        var isRightToLeft = assetsManager.CheckIfRightToLeft();
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            var entry = buttons[i];
            var key = LanguageKey(entry.buttonType);
            if (key != null)
            {
                entry.SetFontAndText(font, assetsManager.GetLanguageString(key));
            }

            entry.Mirror(isRightToLeft);
        }

        if (accountLine != null)
        {
            accountLine.Font = font;
            accountLine.Text = AccountText();
        }
    }

    /// <summary>The language key of an entry type's label, or null for types that keep their English label.</summary>
    public static string? LanguageKey(SideMenuButtonType type) => type switch
    {
        SideMenuButtonType.HELP => "help",
        SideMenuButtonType.SETTINGS => "settings",
        SideMenuButtonType.LANGUAGE => "language",
        SideMenuButtonType.SIGN_IN => "sign_in",
        SideMenuButtonType.SIGN_OUT => "sign_out",
        _ => null,
    };
}
