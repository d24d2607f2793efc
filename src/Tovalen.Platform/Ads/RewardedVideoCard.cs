/*
 * Shows a full-screen mock video advert and reports back through two callbacks. The constructor
 * builds the whole object tree once and leaves it hidden; Present resets what the last showing
 * changed, starts the looping motions and launches the Play routine. Play checks real time each
 * frame and, when the duration has passed, switches to the earned state and hands out the reward,
 * leaving the card open. Close can come before or after that point: it stops the routine and the
 * tweens, hides the card and then reports the closing. Refit may run at any time after
 * construction, as it only moves and scales existing objects.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Routines;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using L = Tovalen.Platform.Ads.SimulatedAdLayout;

namespace Tovalen.Platform.Ads;

/// <summary>
/// The rewarded video: a short animated spot for a made-up game with a countdown and a progress bar. The
/// reward is granted when the countdown ends; the close button works throughout, and closing early grants
/// nothing. Built once and reused.
/// </summary>
internal sealed class RewardedVideoCard
{
    public const string WATCH_HINT = "Watch to the end to earn your reward";
    public const string EARNED_HINT = "Reward earned! Close the video to collect it.";
    public const string REWARD_BADGE_TEXT = "Reward earned!";

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    private readonly SceneObject root;
    private readonly float duration;
    private readonly UIImage sky;
    private readonly SceneObject stage;
    private readonly SceneObject sunray;
    private readonly SceneObject shade;
    private readonly SceneObject gearBig;
    private readonly SceneObject gearSmall;
    private readonly SceneObject title;
    private readonly TextLabel titleLabel;
    private readonly TextLabel taglineLabel;
    private readonly SceneObject countdown;
    private readonly TextLabel countdownLabel;
    private readonly RectTransform progressFill;
    private readonly TextLabel hint;
    private readonly SceneObject badge;
    /// <summary>
    /// Indexed by whole seconds left, from 0 up to the rounded-up duration, so Play looks a text up
    /// each frame instead of formatting one. A duration of 14.5 gives 16 entries, 0 to 15.
    /// </summary>
    private readonly string[] countdownTexts;
    /// <summary>
    /// Set while the countdown runs; Play clears it on finishing and Close clears it on stopping.
    /// </summary>
    private RoutineHandle? playing;
    /// <summary>
    /// Waiting for the countdown to end. It is null once the reward has been given or the card
    /// closed, which is what limits it to one call.
    /// </summary>
    private Action? onRewarded;
    private Action? onClosed;

    public RewardedVideoCard(SceneObject layer, IArtLibrary art, ScreenInfo screen, float durationSeconds)
    {
        duration = durationSeconds;
        var wholeSeconds = (int)MathF.Ceiling(durationSeconds);
        countdownTexts = new string[wholeSeconds + 1];
        for (var i = 0; i <= wholeSeconds; i++)
        {
            countdownTexts[i] = string.Format(CultureInfo.InvariantCulture, "Reward in {0}", i);
        }

        root = UiBuilder.Stretched(layer, SimulatedAdNames.REWARDED);
        // The one image in this constructor that leaves raycastTarget on, so taps outside the
        // close button land here and not on what lies behind the card.
        UiBuilder.Image(root, art.GetSprite(ArtNames.WHITE), L.VIDEO_BACKDROP);

        var video = UiBuilder.Stretched(root, "Video");
        sky = UiBuilder.Image(video, art.GetSprite(ArtNames.SPLASH_BACKGROUND), Color.WHITE, raycastTarget: false);
        // A child of the video and not of the stage, so the stage's scale does not reach it and
        // Refit has to move it separately.
        sunray = AdCardParts.Sunray(video, art, new Vector2(0f, L.VIDEO_TITLE_Y));

        // The spot is made for an upright screen; on a low one it shrinks so its title clears the countdown.
        stage = UiBuilder.Centred(video, "Stage", CENTRE, Vector2.Zero, new Vector2(L.VIDEO_STAGE_WIDTH, L.VIDEO_STAGE_HEIGHT));
        gearBig = AdCardParts.Gear(stage, "GearBig", art, ArtNames.GEAR_BIG, CENTRE, L.VIDEO_GEAR_BIG_POSITION, L.VIDEO_GEAR_BIG_SIZE, L.VIDEO_GEAR_TINT);
        gearSmall = AdCardParts.Gear(stage, "GearSmall", art, ArtNames.GEAR_SMALL, CENTRE, L.VIDEO_GEAR_SMALL_POSITION, L.VIDEO_GEAR_SMALL_SIZE, L.VIDEO_GEAR_TINT);
        title = UiBuilder.Centred(stage, SimulatedAdNames.NAME, CENTRE, new Vector2(0f, L.VIDEO_TITLE_Y), new Vector2(1000f, 140f));
        titleLabel = UiBuilder.Text(title, "", FontCatalog.ROUNDED_1000, L.VIDEO_TITLE_FONT_SIZE, L.TEXT_LIGHT);
        var tagline = UiBuilder.Centred(stage, "Tagline", CENTRE, new Vector2(0f, L.VIDEO_TAGLINE_Y), new Vector2(900f, 130f));
        taglineLabel = UiBuilder.Text(tagline, "", FontCatalog.ROUNDED_900, L.TAGLINE_FONT_SIZE, L.TEXT_LIGHT);

        // Dims the finished video so the reward stands out.
        shade = UiBuilder.Stretched(root, "Shade");
        UiBuilder.Image(shade, art.GetSprite(ArtNames.WHITE), L.VIDEO_SHADE, raycastTarget: false);

        // Created after the shade, so the countdown, hint, badge and close button draw over the
        // dimming.
        var safeArea = AdCardParts.SafeArea(root, screen);
        AdCardParts.AdLabel(safeArea, art);
        AdCardParts.CloseButton(safeArea, art).AddListener(Close);

        var top = new Vector2(0.5f, 1f);
        // Hangs 40 below the close button. Refit adds up the same distances, including the 40, to
        // find where free space begins, so change both together.
        countdown = UiBuilder.Centred(safeArea, SimulatedAdNames.COUNTDOWN, top,
            new Vector2(0f, -L.EDGE_MARGIN - L.CLOSE_BUTTON_SIZE.Y - 40f - L.COUNTDOWN_SIZE.Y * 0.5f), L.COUNTDOWN_SIZE);
        UiBuilder.Image(countdown, art.GetSprite(ArtNames.BUTTON_ROUNDED), L.CTA_GREEN, ImageType.Sliced, raycastTarget: false);
        var icon = UiBuilder.Centred(countdown, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(L.COUNTDOWN_ICON_X, 3f), L.COUNTDOWN_ICON_SIZE);
        UiBuilder.Image(icon, art.GetSprite(ArtNames.VIDEO_ICON), Color.WHITE, raycastTarget: false);
        // Stretched over the pill with room on the left for the icon. Shrinking the width by the
        // inset and moving the centre right by half of it shifts only the left edge: an inset of
        // 100 means 100 narrower and 50 to the right.
        var countdownText = UiBuilder.Rect(countdown, SimulatedAdNames.LABEL, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f),
            new Vector2(L.COUNTDOWN_TEXT_LEFT * 0.5f, 3f), new Vector2(-L.COUNTDOWN_TEXT_LEFT, 0f));
        countdownLabel = UiBuilder.Text(countdownText, "", FontCatalog.ROUNDED_1000, L.COUNTDOWN_FONT_SIZE, L.TEXT_LIGHT);

        var bottom = new Vector2(0.5f, 0f);
        var track = UiBuilder.Centred(safeArea, SimulatedAdNames.PROGRESS, bottom, new Vector2(0f, L.PROGRESS_Y), L.PROGRESS_SIZE);
        UiBuilder.Image(track, art.GetSprite(ArtNames.WHITE), L.PROGRESS_TRACK, raycastTarget: false);
        // Both anchors sit on the track's left edge, so SizeDelta.X is the bar's actual width, and
        // the left pivot makes it grow rightwards.
        var fill = UiBuilder.Rect(track, SimulatedAdNames.PROGRESS_FILL, Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        UiBuilder.Image(fill, art.GetSprite(ArtNames.WHITE), L.PROGRESS_FILL, raycastTarget: false);
        progressFill = fill.RequireComponent<RectTransform>();

        var hintObject = UiBuilder.Centred(safeArea, "Hint", bottom, new Vector2(0f, L.VIDEO_HINT_Y), new Vector2(960f, VIDEO_HINT_HEIGHT));
        hint = UiBuilder.Text(hintObject, "", FontCatalog.ROUNDED_900, L.VIDEO_HINT_FONT_SIZE, L.TEXT_LIGHT);

        badge = UiBuilder.Centred(safeArea, SimulatedAdNames.REWARD_BADGE, CENTRE, new Vector2(0f, L.REWARD_BADGE_Y), L.REWARD_BADGE_SIZE);
        UiBuilder.Image(badge, art.GetSprite(ArtNames.BUTTON_ROUNDED), L.CTA_GREEN, ImageType.Sliced, raycastTarget: false);
        UiBuilder.Text(UiBuilder.Stretched(badge, SimulatedAdNames.LABEL), REWARD_BADGE_TEXT, FontCatalog.ROUNDED_1000, L.REWARD_BADGE_FONT_SIZE, L.TEXT_LIGHT);
        var gift = UiBuilder.Centred(badge, "Gift", CENTRE, new Vector2(0f, L.REWARD_GIFT_Y), L.REWARD_GIFT_SIZE);
        UiBuilder.Image(gift, art.GetSprite(ArtNames.GIFT_OPEN), Color.WHITE, raycastTarget: false);

        root.SetActive(false);
        // Comes last because it needs the stage, sunray and badge to exist.
        Refit(screen);
    }

    public bool IsShowing => root.ActiveSelf;

    /// <summary>The spot's scale on this screen: whole on an upright one, shrunk to the safe area's height on a low one.</summary>
    public float StageScale { get; private set; } = 1f;

    /// <summary>
    /// The screen changed shape: the spot fits its safe area again. On a low screen what it draws goes between the
    /// countdown and the hint line (so the line never runs over a gear), and the reward's badge sits on the spot,
    /// clear of the line below.
    /// </summary>
    public void Refit(ScreenInfo screen)
    {
        var height = screen.SafeArea.W;
        // Capped at 1, so the spot never grows; a safe area at least as high as the stage gives 1
        // and skips the block below.
        StageScale = MathF.Min(1f, (height - 2f * L.EDGE_MARGIN) / (L.VIDEO_STAGE_HEIGHT - 2f * L.EDGE_MARGIN));
        var stageY = 0f;
        var badgeY = L.REWARD_BADGE_Y;
        if (StageScale < 1f)
        {
            // The height taken from the safe area's top by the margin, close button, gap and
            // countdown, plus clearance; the next line does the same from the bottom up to the
            // hint's upper edge.
            var top = L.EDGE_MARGIN + L.CLOSE_BUTTON_SIZE.Y + 40f + L.COUNTDOWN_SIZE.Y + L.VIDEO_CONTENT_CLEARANCE;
            var bottom = L.VIDEO_HINT_Y + VIDEO_HINT_HEIGHT * 0.5f + L.VIDEO_CONTENT_CLEARANCE;
            var content = L.VIDEO_CONTENT_TOP - L.VIDEO_CONTENT_BOTTOM;
            // Fits the drawn content into what is left between the two. The 0.1 floor keeps the
            // scale positive when the screen is so low that the room is zero or negative.
            StageScale = MathF.Min(StageScale, MathF.Max(0.1f, (height - top - bottom) / content));
            // Middle of the free band, measured from the middle of the height with y upwards: 300
            // taken at the top and 200 at the bottom gives -50.
            var roomCentre = (bottom - top) * 0.5f;
            // The content need not be centred on the stage, so its own scaled middle is taken off.
            // With a room centre of -50, content from -200 to 400 and a scale of 0.5, the stage
            // goes to -100 and the content's middle lands on -50.
            stageY = roomCentre - (L.VIDEO_CONTENT_TOP + L.VIDEO_CONTENT_BOTTOM) * 0.5f * StageScale;
            // The badge is not a child of the stage, so its offset is scaled by hand; its size
            // stays the same.
            badgeY = stageY + L.REWARD_BADGE_Y * StageScale;
        }

        stage.LocalScale = new Vector3(StageScale, StageScale, 1f);
        stage.RequireComponent<RectTransform>().AnchoredPosition = new Vector2(0f, stageY);
        sunray.RequireComponent<RectTransform>().AnchoredPosition = new Vector2(0f, stageY + L.VIDEO_TITLE_Y * StageScale);
        badge.RequireComponent<RectTransform>().AnchoredPosition = new Vector2(0f, badgeY);
    }

    /// <summary>
    /// Used to build the hint and, in Refit, to find its upper edge, so that the two agree.
    /// </summary>
    private const float VIDEO_HINT_HEIGHT = 70f;

    /// <summary>
    /// Plays the video for the product. <paramref name="rewarded"/> runs once if the countdown ends before
    /// the player closes it; <paramref name="closed"/> runs once on closing.
    /// </summary>
    public void Present(AdProduct product, Action rewarded, Action closed)
    {
        onRewarded = rewarded;
        onClosed = closed;
        sky.Color = Color.Lerp(Color.WHITE, product.Backdrop, 0.35f);
        titleLabel.Text = product.Name;
        taglineLabel.Text = product.Tagline;
        hint.Text = WATCH_HINT;
        countdownLabel.Text = countdownTexts[^1];
        countdown.SetActive(true);
        badge.SetActive(false);
        shade.SetActive(false);
        // Empties the bar, which a previous showing left partly or wholly filled.
        progressFill.SizeDelta = Vector2.Zero;
        root.SetActive(true);

        // Over the banner, which lives on the same canvas.
        root.SetAsLastSibling();
        AdCardParts.Spin(sunray, L.SUNRAY_TURN_SECONDS);
        AdCardParts.Spin(gearBig, L.GEAR_TURN_SECONDS);
        // Turns against the big gear and faster: 0.65 of the period is about 1.5 times the speed.
        AdCardParts.Spin(gearSmall, -L.GEAR_TURN_SECONDS * 0.65f);
        var titleRect = title.RequireComponent<RectTransform>();
        // Closing stops the bob at any height, so the title goes back to its base before a new one
        // starts; otherwise each showing could begin from a different place.
        titleRect.AnchoredPosition = new Vector2(0f, L.VIDEO_TITLE_Y);
        titleRect.TweenAnchoredPosition(new Vector2(0f, L.VIDEO_TITLE_Y + L.TITLE_BOB_HEIGHT), L.TITLE_BOB_SECONDS)
            .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        // Only a display: the bar runs for the same duration, but Play's own clock decides when
        // the reward is due.
        progressFill.TweenSizeDelta(new Vector2(L.PROGRESS_SIZE.X, 0f), duration).SetEase(Ease.Linear).SetUpdate(true);
        playing = root.StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        var clock = root.Scene.Clock;
        var start = clock.RealTimeSinceStartup;
        while (true)
        {
            // Measured from the start time and not summed per frame, so a slow frame does not
            // lengthen the countdown.
            var left = duration - (clock.RealTimeSinceStartup - start);
            if (left <= 0)
            {
                break;
            }

            // Rounds up, so 4.2 seconds left reads 5 and the last second reads 1. The clamp keeps
            // the index inside the array.
            countdownLabel.Text = countdownTexts[Math.Clamp((int)Math.Ceiling(left), 0, countdownTexts.Length - 1)];
            yield return null;
        }

        playing = null;
        countdown.SetActive(false);
        hint.Text = EARNED_HINT;
        shade.SetActive(true);
        badge.SetActive(true);
        AdCardParts.PopIn(badge);
        var rewarded = onRewarded;
        // Emptied before the call, so the reward cannot be given twice. The card is still open at
        // this point; the closing is reported separately by Close.
        onRewarded = null;
        rewarded?.Invoke();
    }

    private void Close()
    {
        // Ignores a press on a card that is already hidden.
        if (!IsShowing)
        {
            return;
        }

        root.StopRoutine(playing);
        playing = null;
        // Drops a reward not yet earned; after a finished countdown it is already null.
        onRewarded = null;
        // Covers the whole tree, because the spins and the title's bob loop for ever and the next
        // Present would start new ones on top of them.
        AdCardParts.StopTweens(root);
        root.SetActive(false);
        // The card is hidden and the field emptied before the callback runs, so the callback sees
        // IsShowing as false and may call Present again without its new callbacks being wiped.
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
    }
}
