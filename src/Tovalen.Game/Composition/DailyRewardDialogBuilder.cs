/*
 * Builds the daily reward dialog's objects under a safe area, then returns a function that
 * attaches the DailyRewardDialog behaviour once the layer and the services are known. Build makes
 * the panel, the texts, the gifts and the video offer, and gathers those the dialog needs into its
 * parts object. All the gifts share one animator controller, whose states work out a tilt, a scale
 * and a fade from the animation's progress and apply them through Pose. The IS_SELECTED parameter
 * moves a gift between its closed and opening states.
 */
using System.Numerics;
using Tovalen.Engine.Animation;
using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using N = Tovalen.Game.Screens.Dialogs.PromptDialogNames;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the daily reward dialog: three closed gifts in a row on soft rays, each opening to the golden gift with the
/// amount on its label, under a title and a line asking for a pick, and under them the doubling offer (a blue video
/// button with "x2"). Positions are canvas units from the dialog's centre, y up.
/// </summary>
internal sealed class DailyRewardDialogBuilder
{
    public static readonly Vector2 DIALOG_SIZE = new(1000f, 900f);
    public const string TITLE_TEXT = "Daily Reward";
    public const string PICK_TEXT = "Pick a gift!";
    /// <summary>
    /// The line's lower edge is at 195 - 45 = 150, which is 10 units above the gifts' top at 10 +
    /// 130 = 140.
    /// </summary>
    public static readonly Vector2 PICK_POSITION = new(0f, 195f);
    public static readonly Vector2 PICK_SIZE = new(780f, 90f);
    /// <summary>
    /// The length sets how many gifts are built, but the row's width and the offsets in Build are
    /// written for three, so change them together.
    /// </summary>
    public static readonly string[] GIFT_SPRITES = [ArtNames.GIFT_CLOSED_RED, ArtNames.GIFT_CLOSED_BLUE, ArtNames.GIFT_CLOSED_GREEN];
    public static readonly Vector2 GIFT_SIZE = new(260f, 260f);
    public const float GIFTS_Y = 10f;
    /// <summary>
    /// Leaves 40 units between gifts 260 wide; the three reach from -430 to 430, inside the
    /// dialog's half width of 500.
    /// </summary>
    public const float GIFT_SPACING = 300f;
    public static readonly Vector2 RAYS_SIZE = new(1000f, 700f);
    public static readonly Color RAYS_TINT = new(255, 214, 110, 120);

    /// <summary>Where the amount sits on the opened gift's label: 130, 182 from its top left.</summary>
    public static readonly Vector2 AMOUNT_POSITION = new(0f, -52f);
    public static readonly Vector2 AMOUNT_SIZE = new(240f, 80f);
    public const float AMOUNT_FONT_SIZE = 46f;
    public static readonly Color AMOUNT_COLOR = new(196, 74, 40);

    /// <summary>
    /// With a height of 200 the offer covers -380 to -180, below the gifts' bottom at -120 and
    /// above the dialog's at -450.
    /// </summary>
    public static readonly Vector2 WATCH_VIDEO_POSITION = new(0f, -280f);
    public static readonly Vector2 POST_REWARD_SIZE = new(700f, 200f);
    public const float VIDEO_ICON_X = -110f;
    public const float DOUBLE_LABEL_LEFT = 150f;
    public const string DOUBLE_TEXT = "x2";
    public const float DOUBLE_FONT_SIZE = 70f;

    // The picked gift shakes, then swells as it opens; the closed box fades as the opened one fades in.
    public const float SHAKE_END = 0.6f;
    public const float SHAKE_DEGREES = 9f;
    public const float SHAKE_TURNS = 5f;
    public const float SWELL = 0.14f;

    private readonly DialogPieces pieces;
    private readonly IRandomSource random;

    public DailyRewardDialogBuilder(IArtLibrary art, IRandomSource random)
    {
        pieces = new DialogPieces(art);
        this.random = random;
    }

    public DialogMaker<Dialog> Build(SceneObject safeArea)
    {
        var art = pieces.Art;
        var dialog = pieces.Panel(safeArea, N.DAILY_REWARD_DIALOG, DIALOG_SIZE);
        pieces.Icon(dialog, N.SUNRAY, ArtNames.SUNRAY, new Vector2(0f, GIFTS_Y), RAYS_SIZE, RAYS_TINT);
        var title = DialogPieces.Title(dialog, TITLE_TEXT);
        var pick = DialogPieces.Message(dialog, N.MESSAGE_TEXT, PICK_TEXT, PICK_POSITION, PICK_SIZE);

        var row = UiBuilder.Centred(dialog, N.DAILY_REWARD_GIFT_BUTTONS, DialogPieces.CENTRE, new Vector2(0f, GIFTS_Y), new Vector2(3f * GIFT_SPACING, GIFT_SIZE.Y));
        // One controller can serve all the gifts because its state callbacks receive the object to
        // pose and capture nothing.
        var controller = GiftController();
        var gifts = new List<DailyRewardGiftButtonParts>();
        for (var i = 0; i < GIFT_SPRITES.Length; i++)
        {
            // Names count from 1 while the list counts from 0; the offsets come out as -300, 0 and
            // 300.
            var gift = UiBuilder.Centred(row, N.GIFT_BUTTON_PREFIX + (i + 1), DialogPieces.CENTRE, new Vector2((i - 1) * GIFT_SPACING, 0f), GIFT_SIZE);
            // An invisible image over the whole gift gives the button its touch area, since the
            // pictures inside it opt out of raycasts.
            UiBuilder.Image(gift, null, Color.WHITE.WithAlpha(0f));
            var button = UiBuilder.Button(gift);
            var closed = UiBuilder.Stretched(gift, N.GIFT);
            UiBuilder.Image(closed, art.GetSprite(GIFT_SPRITES[i]), Color.WHITE, raycastTarget: false).PreserveAspect = true;
            // Pose does not touch this picture, so showing and fading it is left to the holder of
            // the parts.
            var overlay = UiBuilder.Stretched(gift, N.OVERLAY);
            var overlayImage = UiBuilder.Image(overlay, art.GetSprite(ArtNames.GIFT_OPEN), Color.WHITE, raycastTarget: false);
            overlayImage.PreserveAspect = true;
            var amount = UiBuilder.Centred(gift, N.AMOUNT_TEXT, DialogPieces.CENTRE, AMOUNT_POSITION, AMOUNT_SIZE);
            var amountText = UiBuilder.Text(amount, "", FontCatalog.ROUNDED_1000, AMOUNT_FONT_SIZE, AMOUNT_COLOR);
            var animator = gift.AddComponent<Animator>();
            animator.Controller = controller;
            gifts.Add(new DailyRewardGiftButtonParts(gift, animator, button, overlayImage, amountText));
        }

        var post = UiBuilder.Centred(dialog, N.POST_REWARD_ELEMENTS, DialogPieces.CENTRE, WATCH_VIDEO_POSITION, POST_REWARD_SIZE);
        var (watch, watchImage) = pieces.Button(post, N.WATCH_VIDEO_BUTTON, Vector2.Zero, DialogPieces.BUTTON_SIZE, DailyRewardDialog.WATCH_VIDEO_ACTIVE_COLOR);
        pieces.Icon(watch.Owner, N.ICON, ArtNames.VIDEO_ICON, new Vector2(VIDEO_ICON_X, 0f), DialogPieces.VIDEO_ICON_SIZE);
        DialogPieces.Label(watch, DOUBLE_TEXT, SceneLayout.TEXT_LIGHT, DOUBLE_LABEL_LEFT, 0f, DOUBLE_FONT_SIZE);

        var exit = pieces.Exit(dialog);
        var parts = new DailyRewardDialogParts(title, pick, exit, gifts, post, watch, watchImage);
        // The objects already exist by now; calling this function only adds the behaviour to them.
        // Each call would add another one to the same dialog, so call it once per Build.
        return (layer, s) => dialog.AddComponent(new DailyRewardDialog(parts, layer, s.Audio, s.Vibration, s.Assets, s.Ads, s.Level, random));
    }

    /// <summary>
    /// The time handed to a state runs from 0 to 1 over its duration. Opening lasts as long as the
    /// dialog's post-reward delay, so changing that constant also changes the animation's speed.
    /// </summary>
    private static AnimatorController GiftController()
    {
        var controller = new AnimatorController();
        controller.AddParameter(DailyRewardGiftButton.IS_SELECTED);
        // Sets tilt, scale and fade back to rest, so a gift whose flag is cleared looks unopened
        // again.
        controller.AddState("Closed", 0f, false, (obj, _) => Pose(obj, 0f, 1f, 1f));
        controller.AddState("Opening", DailyRewardDialog.POST_REWARD_DELAY_SECONDS, false, (obj, t) =>
        {
            // The swing dies down linearly and reaches zero at SHAKE_END. The first peak, at t =
            // 0.03, is 9 * 0.95 = 8.55 degrees.
            var shake = t < SHAKE_END ? MathF.Sin(t / SHAKE_END * SHAKE_TURNS * 2f * MathF.PI) * SHAKE_DEGREES * (1f - (t / SHAKE_END)) : 0f;
            // Half a sine wave, zero at both ends so the scale does not jump; at t = 0.8 it peaks
            // and the gift is 1.14 times its size.
            var swell = t < SHAKE_END ? 0f : MathF.Sin((t - SHAKE_END) / (1f - SHAKE_END) * MathF.PI) * SWELL;
            // Opaque for the first two thirds, then fading to nothing at t = 1; t = 0.8 gives 0.6.
            var closedAlpha = t < 2f / 3f ? 1f : MathF.Max(0f, 1f - ((t - (2f / 3f)) * 3f));
            Pose(obj, shake, 1f + swell, closedAlpha);
        });
        controller.AddTransition("Closed", "Opening", DailyRewardGiftButton.IS_SELECTED, true);
        controller.AddTransition("Opening", "Closed", DailyRewardGiftButton.IS_SELECTED, false);
        return controller;
    }

    /// <summary>
    /// Writes absolute values, so a pose does not depend on the frame before. Tilt and scale act on
    /// the whole gift, amount and opened picture included, while the fade reaches only the closed
    /// box, found by its name N.GIFT.
    /// </summary>
    private static void Pose(SceneObject gift, float degrees, float scale, float closedAlpha)
    {
        gift.LocalRotation = degrees;
        gift.LocalScale = new Vector3(scale, scale, 1f);
        var closed = gift.FindRequired(N.GIFT).RequireComponent<UIImage>();
        closed.Color = closed.Color.WithAlpha(closedAlpha);
    }
}
