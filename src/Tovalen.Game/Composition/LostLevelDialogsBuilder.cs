/*
 * Builds the scene objects for three lost-level dialogs under one safe area, and pairs each with a
 * delegate that later attaches the dialog's behaviour. Build creates all panels, pictures, texts
 * and buttons at once, in list order; each private Build method then bundles the pieces its dialog
 * needs into a parts object and returns a lambda that closes over it. The dialog component is only
 * added when that lambda runs with the layer and the services, which need not exist while the
 * scene is being built. Small helpers give the dialogs the same panel, title, message and button
 * look.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using N = Tovalen.Game.Screens.Dialogs.LostLevelDialogNames;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the three dialogs that end a lost level inside the dialog layer's safe area: the times-up dialog
/// with its countdown dial and video button, the start-over dialog, and the hearts-out dialog. Positions are
/// canvas units from each dialog's centre, y up. The texts built in are English; the dialogs read the
/// current language's when they open.
/// </summary>
internal sealed class LostLevelDialogsBuilder
{
    public const float TITLE_FONT_SIZE = 76f;
    public const float MESSAGE_FONT_SIZE = 46f;
    public const float BUTTON_FONT_SIZE = 54f;
    public const float COUNT_FONT_SIZE = 130f;

    /// <summary>
    /// Fixed canvas sizes. The Y constants below are measured from the panel's centre, so a new
    /// height moves the panel's edges and the title hung from its top, but not the other pieces.
    /// </summary>
    public static readonly Vector2 CONTINUE_DIALOG_SIZE = new(920f, 1180f);
    public static readonly Vector2 START_OVER_DIALOG_SIZE = new(920f, 1020f);
    public static readonly Vector2 HEARTS_OUT_DIALOG_SIZE = new(920f, 1180f);

    // On a wide screen the hearts-out dialog stays below the header, whose hearts row it is about.
    public const float HEARTS_OUT_HEADER_CLEARANCE = SceneLayout.HEADER_HEIGHT + 40f;

    /// <summary>
    /// The title hangs from the panel's top edge: on a panel 1180 high the top is at y 590, so the
    /// title runs from 520 down to 390.
    /// </summary>
    public const float TITLE_TOP_MARGIN = 70f;
    public const float TITLE_HEIGHT = 130f;
    public const float SIDE_MARGIN = 60f;
    /// <summary>
    /// Shared by all three dialogs; at 780 wide it leaves 70 on each side of a 920 panel.
    /// </summary>
    public static readonly Vector2 MESSAGE_SIZE = new(780f, 200f);
    public static readonly Vector2 BUTTON_SIZE = new(640f, 160f);
    public static readonly Vector2 VIDEO_ICON_SIZE = new(112f, 80f);
    /// <summary>
    /// Measured from the button's centre to the icon's centre, unlike the two label values below,
    /// which are insets from the button's left and right edges.
    /// </summary>
    public const float VIDEO_ICON_X = -225f;
    public const float VIDEO_LABEL_LEFT = 140f;
    public const float VIDEO_LABEL_RIGHT = 24f;

    // Times-up continue dialog.
    public static readonly Vector2 DIAL_SIZE = new(340f, 340f);
    /// <summary>
    /// The dial is 340 high, so it covers y 40 to 380, just 10 under the title's lower edge at 390.
    /// Raising it or enlarging it by more than that runs into the title.
    /// </summary>
    public const float DIAL_Y = 210f;
    public const float CONTINUE_MESSAGE_Y = -130f;
    public const float CONTINUE_BUTTON_Y = -400f;

    // Times-up start-over dialog.
    public static readonly Vector2 CLOCK_ICON_SIZE = new(260f, 260f);
    public const float CLOCK_ICON_Y = 140f;
    public const float START_OVER_MESSAGE_Y = -120f;
    /// <summary>
    /// The button is 160 high, so it spans y -270 to -430, 50 below the message's lower edge at
    /// -220 and 80 above the panel's edge at -510.
    /// </summary>
    public const float START_OVER_BUTTON_Y = -350f;
    public static readonly Vector2 EXIT_BUTTON_SIZE = new(96f, 96f);
    /// <summary>
    /// Offset from the panel's upper right corner, so both parts are negative to bring the button
    /// inside. With a 96 unit button centred there, 38 units stay free to each edge.
    /// </summary>
    public static readonly Vector2 EXIT_BUTTON_INSET = new(-86f, -86f);

    // Hearts-out dialog; free, the icon drops to y 111 where the line under it would have been.
    public static readonly Vector2 HEART_ICON_SIZE = new(220f, 198f);
    public const float HEART_ICON_Y = 235f;
    public const float HEARTS_SUB_TEXT_Y = 20f;
    public const float GET_HEARTS_BUTTON_Y = -220f;
    /// <summary>
    /// Both buttons are 160 high: the upper one ends at y -300 and this one starts at -340, which
    /// leaves a gap of 40.
    /// </summary>
    public const float HEARTS_START_OVER_BUTTON_Y = -420f;

    public const string TIMES_UP_TEXT = "Time's Up!";
    public const string CONTINUE_TEXT = "Continue";
    /// <summary>
    /// The 60 is written into the text, not formatted from the value that sets the extra time, so
    /// the two have to be kept in step by hand.
    /// </summary>
    public const string TIMES_UP_MESSAGE = "Watch a short video to get 60 more seconds!";
    public const string START_OVER_TEXT = "Start Over";
    public const string START_OVER_MESSAGE = "Don't give up! Try this level again.";
    public const string HEARTS_OUT_TEXT = "Out of Hearts!";
    public const string HEARTS_OUT_MESSAGE = "Watch a short video to get a heart back.";
    public const string GET_HEART_TEXT = "Get a Heart";
    public const string FREE_HEART_TEXT = "Free Heart";

    public static readonly Color TITLE_COLOR = new(232, 84, 72);
    public static readonly Color DIAL_LEFT_COLOR = new(255, 164, 40);
    public static readonly Color DIAL_ELAPSED_COLOR = new(228, 226, 236);
    public static readonly Color EXIT_TINT = new(150, 144, 168);

    /// <summary>The grey halves are drawn a little larger so no coloured edge shows round them; on the white panel their own edge cannot be seen.</summary>
    public const float DIAL_ELAPSED_SCALE = 1.02f;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    private readonly IArtLibrary art;

    public LostLevelDialogsBuilder(IArtLibrary art) => this.art = art;

    /// <summary>Adds the three dialogs' pieces under <paramref name="safeArea"/> and returns, in that order, what makes each on them.</summary>
    public IReadOnlyList<DialogMaker<Dialog>> Build(SceneObject safeArea)
        => [BuildTimesUpContinue(safeArea), BuildTimesUpStartOver(safeArea), BuildHeartsOut(safeArea)];

    /// <summary>
    /// Lays out the dial, message and video button, then returns the maker. The maker adds its
    /// component to this same panel on every call, so it is meant to run once per built dialog.
    /// </summary>
    private DialogMaker<Dialog> BuildTimesUpContinue(SceneObject safeArea)
    {
        var dialog = Panel(safeArea, N.TIMES_UP_CONTINUE_DIALOG, CONTINUE_DIALOG_SIZE);
        var title = Title(dialog, TIMES_UP_TEXT);

        var countdown = UiBuilder.Centred(dialog, N.COUNTDOWN, CENTRE, new Vector2(0f, DIAL_Y), DIAL_SIZE);

        // Drawn in this order: right ring, right elapsed, left ring (hiding the right elapsed while it crosses
        // the left side), left elapsed (shown only in the second half), then the number.
        var right = UiBuilder.Stretched(countdown, N.RIGHT);
        DialImage(right, N.BG, ArtNames.DIAL_RIGHT, DIAL_LEFT_COLOR);
        var rightElapsed = DialImage(right, N.BG_ELAPSED, ArtNames.DIAL_RIGHT, DIAL_ELAPSED_COLOR).Owner;
        // Scales the object, not its rect, so the half still stretches with the dial: 340 units
        // are drawn as 346.8. Z stays 1 because the picture is flat.
        rightElapsed.LocalScale = new Vector3(DIAL_ELAPSED_SCALE, DIAL_ELAPSED_SCALE, 1f);
        var left = UiBuilder.Stretched(countdown, N.LEFT);
        DialImage(left, N.BG, ArtNames.DIAL_LEFT, DIAL_LEFT_COLOR);
        var leftElapsed = DialImage(left, N.BG_ELAPSED, ArtNames.DIAL_LEFT, DIAL_ELAPSED_COLOR).Owner;
        leftElapsed.LocalScale = new Vector3(DIAL_ELAPSED_SCALE, DIAL_ELAPSED_SCALE, 1f);
        var count = UiBuilder.Stretched(countdown, N.COUNT_TEXT);
        // The digit is only a starting text; the label goes into the parts so the dialog can write
        // the count.
        var countText = UiBuilder.Text(count, "5", FontCatalog.ROUNDED_1000, COUNT_FONT_SIZE, SceneLayout.TEXT_DARK);

        var message = Message(dialog, N.MESSAGE, TIMES_UP_MESSAGE, CONTINUE_MESSAGE_Y);
        // The image is kept along with the button because the dialog takes both, the image being
        // what carries the button's colour.
        var (button, buttonImage) = Button(dialog, N.CONTINUE_BUTTON, CONTINUE_BUTTON_Y, VideoButtonState.ACTIVE_COLOR);
        VideoIcon(button);
        var label = VideoLabel(button, N.LABEL, CONTINUE_TEXT);

        var parts = new TimesUpContinueDialogParts(title, message, countText, rightElapsed, leftElapsed, button, buttonImage, label);
        return (layer, s) => dialog.AddComponent(new TimesUpContinueDialog(parts, layer, s.Audio, s.Vibration, s.Assets, s.Ads, s.Level));
    }

    /// <summary>
    /// The only one of the three dialogs built with a close button, which sits in the corner next
    /// to the usual start-over button.
    /// </summary>
    private DialogMaker<Dialog> BuildTimesUpStartOver(SceneObject safeArea)
    {
        var dialog = Panel(safeArea, N.TIMES_UP_START_OVER_DIALOG, START_OVER_DIALOG_SIZE);
        var title = Title(dialog, TIMES_UP_TEXT);

        var clock = UiBuilder.Centred(dialog, N.CLOCK_ICON, CENTRE, new Vector2(0f, CLOCK_ICON_Y), CLOCK_ICON_SIZE);
        UiBuilder.Image(clock, art.GetSprite(ArtNames.CLOCK_ICON), Color.WHITE, raycastTarget: false).PreserveAspect = true;
        var message = Message(dialog, N.MESSAGE, START_OVER_MESSAGE, START_OVER_MESSAGE_Y);

        // The image is dropped here: this button's colour is not handed to the dialog.
        var (startOver, _) = Button(dialog, N.START_OVER_BUTTON, START_OVER_BUTTON_Y, SceneLayout.ACCENT_BLUE);
        var startOverLabel = Label(startOver, N.LABEL, START_OVER_TEXT);

        var exit = UiBuilder.Centred(dialog, N.EXIT_BUTTON, Vector2.One, EXIT_BUTTON_INSET, EXIT_BUTTON_SIZE);
        UiBuilder.Image(exit, art.GetSprite(ArtNames.CLOSE_ICON), EXIT_TINT).PreserveAspect = true;
        var exitButton = UiBuilder.Button(exit);
        // Marks the close button, not the start-over one, as what the escape action reaches in
        // this dialog.
        exitButton.IsEscapeTarget = true;

        var parts = new TimesUpStartOverDialogParts(title, message, exitButton, startOver, startOverLabel);
        return (layer, s) => dialog.AddComponent(new TimesUpStartOverDialog(parts, layer, s.Audio, s.Vibration, s.Assets, s.Data, s.Ads, s.Level));
    }

    /// <summary>
    /// Builds one button with two faces, video and free, and passes every piece of both to the
    /// dialog.
    /// </summary>
    private DialogMaker<Dialog> BuildHeartsOut(SceneObject safeArea)
    {
        var dialog = Panel(safeArea, N.HEARTS_OUT_DIALOG, HEARTS_OUT_DIALOG_SIZE);
        var title = Title(dialog, HEARTS_OUT_TEXT);

        var heart = UiBuilder.Centred(dialog, N.HEART_ICON, CENTRE, new Vector2(0f, HEART_ICON_Y), HEART_ICON_SIZE);
        UiBuilder.Image(heart, art.GetSprite(ArtNames.HEART_FULL), Color.WHITE, raycastTarget: false).PreserveAspect = true;
        var subText = Message(dialog, N.SUB_TEXT, HEARTS_OUT_MESSAGE, HEARTS_SUB_TEXT_Y);

        var (getHearts, getHeartsImage) = Button(dialog, N.GET_HEARTS_BUTTON, GET_HEARTS_BUTTON_Y, VideoButtonState.ACTIVE_COLOR);
        var videoIcon = VideoIcon(getHearts);
        var videoText = VideoLabel(getHearts, N.VIDEO_TEXT, GET_HEART_TEXT);
        // Stretched over the whole button, so it lies across the icon and the video caption.
        // Nothing here hides either face; that is left to the dialog that receives all three.
        var freeText = Label(getHearts, N.FREE_TEXT, FREE_HEART_TEXT);

        var (startOver, _) = Button(dialog, N.START_OVER_BUTTON, HEARTS_START_OVER_BUTTON_Y, SceneLayout.ACCENT_BLUE);
        var startOverLabel = Label(startOver, N.LABEL, START_OVER_TEXT);

        // The heart goes in as its transform rather than its image because its position changes in
        // the free case. The header clearance travels along so the dialog can apply it on a wide
        // screen.
        var parts = new HeartsOutDialogParts(
            title, heart.RequireComponent<RectTransform>(), subText, getHearts, getHeartsImage, videoIcon, videoText, freeText, startOver, startOverLabel,
            HEARTS_OUT_HEADER_CLEARANCE);
        return (layer, s) => dialog.AddComponent(new HeartsOutDialog(parts, layer, s.Audio, s.Vibration, s.Assets, s.Data, s.Ads, s.Level));
    }

    /// <summary>
    /// The panel image stays a raycast target, unlike the decorative pictures, which pass
    /// raycastTarget: false to leave touches to what lies under them.
    /// </summary>
    private SceneObject Panel(SceneObject safeArea, string name, Vector2 size)
    {
        var dialog = UiBuilder.Centred(safeArea, name, CENTRE, Vector2.Zero, size);
        UiBuilder.Image(dialog, art.GetSprite(ArtNames.PANEL_ROUNDED), Color.WHITE, ImageType.Sliced);
        return dialog;
    }

    private static TextLabel Title(SceneObject dialog, string text)
    {
        // Anchored to both upper corners, so the width follows the panel: the size is a
        // difference, and -120 on a 920 panel gives 800. The height is absolute since both anchors
        // share one y.
        var title = UiBuilder.Rect(dialog, N.TITLE, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f),
            new Vector2(0f, -TITLE_TOP_MARGIN), new Vector2(-2f * SIDE_MARGIN, TITLE_HEIGHT));
        return UiBuilder.Text(title, text, FontCatalog.ROUNDED_1000, TITLE_FONT_SIZE, TITLE_COLOR);
    }

    private static TextLabel Message(SceneObject dialog, string name, string text, float y)
    {
        var message = UiBuilder.Centred(dialog, name, CENTRE, new Vector2(0f, y), MESSAGE_SIZE);
        return UiBuilder.Text(message, text, FontCatalog.ROUNDED_900, MESSAGE_FONT_SIZE, SceneLayout.TEXT_DARK);
    }

    /// <summary>
    /// Returns the image too, for callers whose dialog recolours the button; others discard it.
    /// </summary>
    private (UIButton Button, UIImage Image) Button(SceneObject dialog, string name, float y, Color color)
    {
        var obj = UiBuilder.Centred(dialog, name, CENTRE, new Vector2(0f, y), BUTTON_SIZE);
        var image = UiBuilder.Image(obj, art.GetSprite(ArtNames.BUTTON_ROUNDED), color, ImageType.Sliced);
        return (UiBuilder.Button(obj), image);
    }

    /// <summary>
    /// Fills the whole button, which centres the caption on it; a button with an icon uses
    /// VideoLabel instead.
    /// </summary>
    private static TextLabel Label(UIButton button, string name, string text)
        => UiBuilder.Text(UiBuilder.Stretched(button.Owner, name), text, FontCatalog.ROUNDED_1000, BUTTON_FONT_SIZE, SceneLayout.TEXT_LIGHT);

    // The label of a video button keeps clear of the camera icon on its left.
    private static TextLabel VideoLabel(UIButton button, string name, string text)
    {
        // Unequal insets need both a narrower rect and a shift of half their difference. On a 640
        // button the width is 640 - 164 = 476 and the centre moves right by 58, so the label runs
        // from x -180 to 296.
        var label = UiBuilder.Rect(button.Owner, name, Vector2.Zero, Vector2.One, CENTRE,
            new Vector2((VIDEO_LABEL_LEFT - VIDEO_LABEL_RIGHT) * 0.5f, 0f), new Vector2(-VIDEO_LABEL_LEFT - VIDEO_LABEL_RIGHT, 0f));
        return UiBuilder.Text(label, text, FontCatalog.ROUNDED_1000, BUTTON_FONT_SIZE, SceneLayout.TEXT_LIGHT);
    }

    /// <summary>
    /// Returns the image so the hearts-out dialog can keep hold of it; the times-up dialog ignores
    /// the result.
    /// </summary>
    private UIImage VideoIcon(UIButton button)
    {
        var icon = UiBuilder.Centred(button.Owner, N.VIDEO_ICON, CENTRE, new Vector2(VIDEO_ICON_X, 0f), VIDEO_ICON_SIZE);
        var image = UiBuilder.Image(icon, art.GetSprite(ArtNames.VIDEO_ICON), Color.WHITE, raycastTarget: false);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// Each half is stretched over the full dial square rather than half of it, so both sprites
    /// share one centre and must have their half drawn in place.
    /// </summary>
    private UIImage DialImage(SceneObject parent, string name, string sprite, Color color)
        => UiBuilder.Image(UiBuilder.Stretched(parent, name), art.GetSprite(sprite), color, raycastTarget: false);
}
