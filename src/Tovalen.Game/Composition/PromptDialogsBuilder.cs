/*
 * Lays out four dialogs as object trees and returns, for each, a delegate that attaches its
 * behaviour later. The work is split in two because the layout needs only the art, while the
 * dialog components also need the dialog layer and the services, which arrive when a maker is
 * called. Each build method follows one path: a panel from the shared DialogPieces, the pieces on
 * it, a parts record, then a closure over dialog and parts. Toggle repeats the same split for the
 * settings switches. A maker calls AddComponent on its captured dialog object every time it runs,
 * so it is not a factory for fresh dialogs.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using N = Tovalen.Game.Screens.Dialogs.PromptDialogNames;
using Tovalen.Game.Screens;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the critical-update, rate-app, settings and sign-in dialogs inside the dialog layer's safe area.
/// Positions are canvas units from each dialog's centre, y up. The worded dialogs read the current language's
/// texts when they open; the sign-in dialog's words stay English, as the side menu's sign-in entry does.
/// </summary>
internal sealed class PromptDialogsBuilder
{
    /// <summary>
    /// Positions are measured from the centre, so a panel reaches half its size each way: 960 high
    /// means y from -480 to 480. Check that range before moving or enlarging a piece.
    /// </summary>
    public static readonly Vector2 CRITICAL_UPDATE_DIALOG_SIZE = new(920f, 960f);
    public static readonly Vector2 RATE_APP_DIALOG_SIZE = new(920f, 1100f);
    /// <summary>
    /// Reaches y -670 at the bottom. The account line, the lowest text, spans -605 to -535, which
    /// leaves 65 units beneath it.
    /// </summary>
    public static readonly Vector2 SETTINGS_DIALOG_SIZE = new(920f, 1340f);
    public static readonly Vector2 SIGN_IN_DIALOG_SIZE = new(920f, 1000f);

    // Critical update.
    public static readonly Vector2 UPDATE_ICON_SIZE = new(200f, 200f);
    /// <summary>
    /// The icon spans y 15 to 215 and the message below it -225 to -5, so 20 units separate them.
    /// Changing either height means moving one of the two.
    /// </summary>
    public const float UPDATE_ICON_Y = 115f;
    public static readonly Vector2 UPDATE_MESSAGE_POSITION = new(0f, -115f);
    public static readonly Vector2 MESSAGE_SIZE = new(780f, 220f);
    public static readonly Vector2 UPDATE_BUTTON_POSITION = new(0f, -335f);

    // Rate app: five stars over the message, then rate and decline.
    public static readonly Vector2 STAR_SIZE = new(120f, 120f);
    public const float STARS_Y = 240f;
    /// <summary>
    /// Distance between star centres. With stars 120 wide it leaves a gap of 10; below 120 they
    /// would overlap.
    /// </summary>
    public const float STAR_SPACING = 130f;
    public static readonly Color STAR_COLOR = new(255, 196, 40);
    /// <summary>
    /// With MESSAGE_SIZE the text spans y -80 to 140, 40 units under the stars, whose lower edge is
    /// at 180.
    /// </summary>
    public static readonly Vector2 RATE_MESSAGE_POSITION = new(0f, 30f);
    public static readonly Vector2 RATE_BUTTON_POSITION = new(0f, -220f);
    /// <summary>
    /// At 140 high this button spans y -465 to -325 and the rate button -290 to -150, a gap of 35.
    /// </summary>
    public static readonly Vector2 NO_THANKS_BUTTON_POSITION = new(0f, -395f);
    public static readonly Vector2 SMALL_BUTTON_SIZE = new(640f, 140f);

    // Settings: rows of a label and its switch, then the my-data button.
    public const float SOUND_ROW_Y = 350f;
    public const float HAPTIC_ROW_Y = 200f;
    public const float CALM_MODE_ROW_Y = 50f;
    public const float REDUCED_MOTION_ROW_Y = -100f;
    public const float BOLD_MARKERS_ROW_Y = -250f;
    /// <summary>
    /// The label spans x -380 to 120 and the switch 150 to 350, so text wider than the label's 500
    /// units has only 30 more before it reaches the switch.
    /// </summary>
    public const float ROW_LABEL_X = -130f;
    public static readonly Vector2 ROW_LABEL_SIZE = new(500f, 130f);
    public const float TOGGLE_X = 250f;
    public static readonly Vector2 TOGGLE_SIZE = new(200f, 110f);
    public static readonly Vector2 MY_DATA_BUTTON_POSITION = new(0f, -440f);
    public static readonly Vector2 ACCOUNT_TEXT_POSITION = new(0f, -570f);
    public static readonly Vector2 ACCOUNT_TEXT_SIZE = new(800f, 70f);
    public const float ACCOUNT_FONT_SIZE = 36f;
    /// <summary>
    /// The name of an object, unlike the _TEXT constants further down, which hold words to display.
    /// </summary>
    public const string ACCOUNT_TEXT = "AccountText";

    // Sign in: the logo on turning rays, the offer, then the providers in the offer's place.
    public static readonly Vector2 SUNRAY_SIZE = new(640f, 640f);
    public static readonly Vector2 SIGN_IN_LOGO_SIZE = new(560f, 180f);
    public const float SIGN_IN_LOGO_Y = 150f;
    /// <summary>
    /// The fourth value is the alpha: 150 of 255 lets the panel show through the rays.
    /// </summary>
    public static readonly Color SUNRAY_TINT = new(255, 206, 84, 150);
    public static readonly Vector2 SIGN_IN_SUB_TEXT_POSITION = new(0f, -120f);
    public static readonly Vector2 SIGN_IN_BUTTON_POSITION = new(0f, -340f);
    /// <summary>
    /// The container shares its area with the offer: it spans y -430 to -10 and the sub text -230
    /// to -10, with the sign-in button's centre at -340. The two groups therefore can't be shown
    /// together.
    /// </summary>
    public static readonly Vector2 PLATFORM_BUTTONS_POSITION = new(0f, -220f);
    public static readonly Vector2 PLATFORM_BUTTONS_SIZE = new(700f, 420f);
    public static readonly Vector2 PROVIDER_BUTTON_SIZE = new(700f, 140f);
    /// <summary>
    /// Centre-to-centre distance; with buttons 140 high it leaves a gap of 35.
    /// </summary>
    public const float PROVIDER_BUTTON_STEP = 175f;
    public const float PROVIDER_FONT_SIZE = 40f;
    public static readonly Vector2 PROVIDER_BADGE_SIZE = new(84f, 84f);
    /// <summary>
    /// Measured from the button's centre. The badge covers 28 to 112 units from the left edge of a
    /// 700-wide button, so PROVIDER_LABEL_LEFT starts the label about where the badge ends. Change
    /// the two together.
    /// </summary>
    public const float PROVIDER_BADGE_X = -280f;
    public const float PROVIDER_LABEL_LEFT = 110f;
    public const float PROVIDER_LABEL_RIGHT = 12f;
    public static readonly Color GOOGLE_COLOR = new(255, 255, 255);
    public static readonly Color GOOGLE_TEXT_COLOR = new(66, 76, 96);
    public static readonly Color FACEBOOK_COLOR = new(24, 119, 242);
    public static readonly Color APPLE_COLOR = new(20, 20, 24);

    /// <summary>
    /// Words the labels get at layout time. For the update, rate and settings dialogs these labels
    /// go into the parts records, which is what lets a dialog reword them on opening; a label left
    /// out of its record would keep the words given here.
    /// </summary>
    public const string CRITICAL_UPDATE_TEXT = "Update Required";
    public const string UPDATE_TEXT = "A new version of the game is out. Please update to keep playing!";
    public const string UPDATE_BUTTON_TEXT = "Update";
    public const string HAVING_FUN_TEXT = "Having fun?";
    public const string RATE_TEXT = "If you enjoy the game, please take a moment to rate it. Thanks for your support!";
    public const string RATE_BUTTON_TEXT = "Rate Now";
    public const string NO_THANKS_TEXT = "No, thanks";
    public const string SETTINGS_TEXT = "Settings";
    public const string SOUND_TEXT = "Sound";
    public const string HAPTIC_FEEDBACK_TEXT = "Haptic Feedback";
    public const string REDUCED_MOTION_TEXT = "Reduce Motion";
    public const string BOLD_MARKERS_TEXT = "Bold Markers";
    public const string CALM_MODE_TEXT = "Calm Mode";
    public const string MY_DATA_TEXT = "My Data";
    public const string SIGN_IN_TITLE = "Sign In";
    public const string SIGN_IN_SUB_TEXT = "Sign in to keep your progress safe and play on any computer.";
    public const string SIGN_IN_BUTTON_TEXT = "Sign In";
    public const string GOOGLE_TEXT = "Sign in with Google";
    public const string FACEBOOK_TEXT = "Continue with Facebook";
    public const string APPLE_TEXT = "Sign in with Apple";

    /// <summary>
    /// Shared by all the build methods, and also Toggle's way to the art library.
    /// </summary>
    private readonly DialogPieces pieces;

    public PromptDialogsBuilder(IArtLibrary art) => pieces = new DialogPieces(art);

    /// <summary>Adds the four dialogs' pieces under <paramref name="safeArea"/> and returns what makes each on them.</summary>
    public IReadOnlyList<DialogMaker<Dialog>> Build(SceneObject safeArea)
        => [BuildCriticalUpdate(safeArea), BuildRateApp(safeArea), BuildSettings(safeArea), BuildSignIn(safeArea)];

    /// <summary>
    /// Creates the objects straight away; only the component is left for the returned maker. The
    /// label is created on the button itself, and both go into the parts, so the dialog can handle
    /// the press and the wording separately.
    /// </summary>
    private DialogMaker<Dialog> BuildCriticalUpdate(SceneObject safeArea)
    {
        var dialog = pieces.Panel(safeArea, N.CRITICAL_UPDATE_DIALOG, CRITICAL_UPDATE_DIALOG_SIZE);
        var title = DialogPieces.Title(dialog, CRITICAL_UPDATE_TEXT);
        pieces.Icon(dialog, N.ICON, ArtNames.GEAR_BIG, new Vector2(0f, UPDATE_ICON_Y), UPDATE_ICON_SIZE);
        var message = DialogPieces.Message(dialog, N.MESSAGE_TEXT, UPDATE_TEXT, UPDATE_MESSAGE_POSITION, MESSAGE_SIZE);
        var (update, _) = pieces.Button(dialog, N.UPDATE_BUTTON, UPDATE_BUTTON_POSITION, DialogPieces.BUTTON_SIZE, SceneLayout.ACCENT_GREEN);
        var updateText = DialogPieces.Label(update, UPDATE_BUTTON_TEXT, SceneLayout.TEXT_LIGHT);
        var exit = pieces.Exit(dialog);
        var parts = new CriticalUpdateDialogParts(title, message, exit, update, updateText);
        // Runs after Build has returned, capturing the dialog and its parts. The layer and
        // services come from the caller because the builder holds neither.
        return (layer, s) => dialog.AddComponent(new CriticalUpdateDialog(parts, layer, s.Audio, s.Vibration, s.Assets));
    }

    private DialogMaker<Dialog> BuildRateApp(SceneObject safeArea)
    {
        var dialog = pieces.Panel(safeArea, N.RATE_APP_DIALOG, RATE_APP_DIALOG_SIZE);
        var title = DialogPieces.Title(dialog, HAVING_FUN_TEXT);
        // The row is 5 × 130 = 650 wide and centred, so the stars can be placed around its own
        // centre and moved together through STARS_Y.
        var stars = UiBuilder.Centred(dialog, N.STARS, DialogPieces.CENTRE, new Vector2(0f, STARS_Y), new Vector2(5f * STAR_SPACING, STAR_SIZE.Y));
        for (var i = 0; i < 5; i++)
        {
            // Subtracting 2 centres five stars on zero: i = 0 gives x -260, i = 2 gives 0, i = 4
            // gives 260. Another star count needs a new offset, loop bound and row width.
            // Appending i gives each star its own object name.
            pieces.Icon(stars, N.ICON + i, ArtNames.CHEER_STAR, new Vector2((i - 2) * STAR_SPACING, 0f), STAR_SIZE, STAR_COLOR);
        }

        var message = DialogPieces.Message(dialog, N.MESSAGE_TEXT, RATE_TEXT, RATE_MESSAGE_POSITION, MESSAGE_SIZE);
        var (rate, _) = pieces.Button(dialog, N.RATE_US_BUTTON, RATE_BUTTON_POSITION, SMALL_BUTTON_SIZE, SceneLayout.ACCENT_GREEN);
        var rateText = DialogPieces.Label(rate, RATE_BUTTON_TEXT, SceneLayout.TEXT_LIGHT);
        var (noThanks, _) = pieces.Button(dialog, N.NO_THANKS_BUTTON, NO_THANKS_BUTTON_POSITION, SMALL_BUTTON_SIZE, SceneLayout.DECLINE_GREY);
        var noThanksText = DialogPieces.Label(noThanks, NO_THANKS_TEXT, SceneLayout.TEXT_LIGHT);
        // This dialog gets no exit piece, unlike the other three, so its record carries just the
        // rate and decline buttons.
        var parts = new RateAppDialogParts(title, message, rate, noThanks, rateText, noThanksText);
        return (layer, s) => dialog.AddComponent(new RateAppDialog(parts, layer, s.Audio, s.Vibration, s.Assets));
    }

    private DialogMaker<Dialog> BuildSettings(SceneObject safeArea)
    {
        var dialog = pieces.Panel(safeArea, N.SETTINGS_DIALOG, SETTINGS_DIALOG_SIZE);
        var title = DialogPieces.Title(dialog, SETTINGS_TEXT);
        // Label and switch take the same row constant for y, which keeps them level; change the
        // constant rather than one of the two calls.
        var soundText = DialogPieces.Message(dialog, N.SOUND_TEXT, SOUND_TEXT, new Vector2(ROW_LABEL_X, SOUND_ROW_Y), ROW_LABEL_SIZE, TextAlignment.Left);
        // Holds a delegate, not a switch: the object and image exist from here on, but the switch
        // component is added when the maker below calls it.
        var sound = Toggle(dialog, N.SOUND_TOGGLE_BUTTON, SOUND_ROW_Y);
        var hapticText = DialogPieces.Message(dialog, N.HAPTIC_FEEDBACK_TEXT, HAPTIC_FEEDBACK_TEXT, new Vector2(ROW_LABEL_X, HAPTIC_ROW_Y), ROW_LABEL_SIZE, TextAlignment.Left);
        var haptic = Toggle(dialog, N.HAPTIC_FEEDBACK_TOGGLE_BUTTON, HAPTIC_ROW_Y);
        var calmText = DialogPieces.Message(dialog, N.CALM_MODE_TEXT, CALM_MODE_TEXT, new Vector2(ROW_LABEL_X, CALM_MODE_ROW_Y), ROW_LABEL_SIZE, TextAlignment.Left);
        var calm = Toggle(dialog, N.CALM_MODE_TOGGLE_BUTTON, CALM_MODE_ROW_Y);
        var motionText = DialogPieces.Message(dialog, N.REDUCED_MOTION_TEXT, REDUCED_MOTION_TEXT, new Vector2(ROW_LABEL_X, REDUCED_MOTION_ROW_Y), ROW_LABEL_SIZE, TextAlignment.Left);
        var motion = Toggle(dialog, N.REDUCED_MOTION_TOGGLE_BUTTON, REDUCED_MOTION_ROW_Y);
        var markersText = DialogPieces.Message(dialog, N.BOLD_MARKERS_TEXT, BOLD_MARKERS_TEXT, new Vector2(ROW_LABEL_X, BOLD_MARKERS_ROW_Y), ROW_LABEL_SIZE, TextAlignment.Left);
        var markers = Toggle(dialog, N.BOLD_MARKERS_TOGGLE_BUTTON, BOLD_MARKERS_ROW_Y);
        var (myData, _) = pieces.Button(dialog, N.MY_DATA_BUTTON, MY_DATA_BUTTON_POSITION, DialogPieces.BUTTON_SIZE, SceneLayout.ACCENT_BLUE);
        var myDataText = DialogPieces.Label(myData, MY_DATA_TEXT, SceneLayout.TEXT_LIGHT);
        var account = DialogPieces.Message(dialog, ACCOUNT_TEXT, "", ACCOUNT_TEXT_POSITION, ACCOUNT_TEXT_SIZE);
        // Set on the finished label after the Message call; the size of 36 has to fit a box only
        // 70 units high.
        account.FontSize = ACCOUNT_FONT_SIZE;
        var exit = pieces.Exit(dialog);
        return (layer, s) =>
        {
            // Built inside the maker, unlike the other dialogs' records, because the switches
            // can't exist before the services do. The arguments are positional and many share a
            // type, and haptic comes before sound here although the rows run the other way.
            // Swapping two of them would still compile and would tie a label or switch to the
            // wrong setting.
            var parts = new SettingsDialogParts(
                exit, title, hapticText, soundText, haptic(SettingsToggleButtonType.HAPTIC_FEEDBACK, s), sound(SettingsToggleButtonType.SOUND, s),
                calmText, calm(SettingsToggleButtonType.CALM_MODE, s), myData, myDataText,
                motionText, motion(SettingsToggleButtonType.REDUCED_MOTION, s), markersText, markers(SettingsToggleButtonType.BOLD_MARKERS, s), account);
            return dialog.AddComponent(new SettingsDialog(parts, layer, s.Audio, s.Vibration, s.Assets, s.Progress));
        };
    }

    /// <summary>
    /// Makes a switch in two steps: object, image and button now, then a delegate that adds the
    /// component once the setting type and services are known. Call the delegate once per switch,
    /// since each call adds a component to the same object.
    /// </summary>
    private Func<SettingsToggleButtonType, DialogServices, SettingsToggleButton> Toggle(SceneObject dialog, string name, float y)
    {
        var art = pieces.Art;
        var obj = UiBuilder.Centred(dialog, name, DialogPieces.CENTRE, new Vector2(TOGGLE_X, y), TOGGLE_SIZE);
        var onSprite = art.GetSprite(ArtNames.TOGGLE_ON);
        // Starts on the "on" picture whatever the setting's value. The component receives the
        // image and both sprites, so showing the real state is its job.
        var image = UiBuilder.Image(obj, onSprite, Color.WHITE);
        // Keeps the sprite's proportions inside the 200 by 110 box instead of stretching it.
        image.PreserveAspect = true;
        var button = UiBuilder.Button(obj);
        var offSprite = art.GetSprite(ArtNames.TOGGLE_OFF);
        return (type, s) => obj.AddComponent(new SettingsToggleButton(button, image, onSprite, offSprite, type, s.Audio, s.Vibration, s.Progress, s.Accessibility));
    }

    private DialogMaker<Dialog> BuildSignIn(SceneObject safeArea)
    {
        var dialog = pieces.Panel(safeArea, N.SIGN_IN_DIALOG, SIGN_IN_DIALOG_SIZE);
        DialogPieces.Title(dialog, SIGN_IN_TITLE);
        // Rays and logo share one centre, so SIGN_IN_LOGO_Y moves both. The rays' object is kept
        // for the parts record; the logo's result is dropped because nothing works on it later.
        var sunray = pieces.Icon(dialog, N.SUNRAY, ArtNames.SUNRAY, new Vector2(0f, SIGN_IN_LOGO_Y), SUNRAY_SIZE, SUNRAY_TINT).Owner;
        pieces.Icon(dialog, N.ICON, ArtNames.SPLASH_LOGO, new Vector2(0f, SIGN_IN_LOGO_Y), SIGN_IN_LOGO_SIZE);
        var subText = DialogPieces.Message(dialog, N.SUB_TEXT, SIGN_IN_SUB_TEXT, SIGN_IN_SUB_TEXT_POSITION, MESSAGE_SIZE).Owner;
        var (signIn, _) = pieces.Button(dialog, N.SIGN_IN_BUTTON, SIGN_IN_BUTTON_POSITION, DialogPieces.BUTTON_SIZE, SceneLayout.ACCENT_BLUE);
        DialogPieces.Label(signIn, SIGN_IN_BUTTON_TEXT, SceneLayout.TEXT_LIGHT);

        // Parent of the provider buttons, so the group can be switched as one object. Their y
        // values count from this container's centre, not the dialog's.
        var container = UiBuilder.Centred(dialog, N.PLATFORM_BUTTONS_CONTAINER, DialogPieces.CENTRE, PLATFORM_BUTTONS_POSITION, PLATFORM_BUTTONS_SIZE);
        // Half a step up here and half a step down for the next button: 87.5 and -87.5 in the
        // container, which is -132.5 and -307.5 in the dialog.
        var google = Provider(container, N.GOOGLE_BUTTON, PROVIDER_BUTTON_STEP * 0.5f, GOOGLE_COLOR, GOOGLE_TEXT, GOOGLE_TEXT_COLOR, ArtNames.PROVIDER_GOOGLE);
        var facebook = Provider(container, N.FACEBOOK_BUTTON, -PROVIDER_BUTTON_STEP * 0.5f, FACEBOOK_COLOR, FACEBOOK_TEXT, SceneLayout.TEXT_LIGHT, ArtNames.PROVIDER_FACEBOOK);
        var apple = Provider(container, N.APPLE_BUTTON, -PROVIDER_BUTTON_STEP * 1.5f, APPLE_COLOR, APPLE_TEXT, SceneLayout.TEXT_LIGHT, null);
        var exit = pieces.Exit(dialog);
        // Facebook comes before Google in this record, though they are created the other way
        // round. All three are UIButton, so a mix-up would compile and start the wrong provider.
        var parts = new SignInDialogParts(exit, signIn, subText, container, facebook, google, apple, sunray);
        return (layer, s) => dialog.AddComponent(new SignInDialog(parts, layer, s.Audio, s.Vibration, s.Assets, s.Auth));
    }

    /// <summary>
    /// Makes one provider button of the common size, differing in height, colours, words and an
    /// optional badge, and returns it for the parts record.
    /// </summary>
    private UIButton Provider(SceneObject container, string name, float y, Color color, string text, Color textColor, string? badge)
    {
        var (button, _) = pieces.Button(container, name, new Vector2(0f, y), PROVIDER_BUTTON_SIZE, color);
        // A null badge, as Apple's button has, leaves out the icon only.
        if (badge != null)
        {
            pieces.Icon(button.Owner, N.ICON, badge, new Vector2(PROVIDER_BADGE_X, 0f), PROVIDER_BADGE_SIZE);
        }

        // The uneven insets keep the words clear of the badge: 700 - 110 - 12 leaves 578 units,
        // centred 49 to the right of the button's middle. They apply without a badge too, so the
        // labels line up from button to button.
        DialogPieces.Label(button, text, textColor, PROVIDER_LABEL_LEFT, PROVIDER_LABEL_RIGHT, PROVIDER_FONT_SIZE);
        return button;
    }
}
