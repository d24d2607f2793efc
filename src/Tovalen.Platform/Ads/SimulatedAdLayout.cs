using System.Numerics;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Ads;

/// <summary>Layout values and colours of the simulated ads, in canvas units (virtual pixels).</summary>
internal static class SimulatedAdLayout
{
    /// <summary>Above the alert layer (30000): an ad covers everything while it is up.</summary>
    public const int CANVAS_ORDER = 31000;

    /// <summary>
    /// Also enters the scale of the card and the video, which leave this margin free above and
    /// below.
    /// </summary>
    public const float EDGE_MARGIN = 36f;
    public static readonly Vector2 CLOSE_BUTTON_SIZE = new(112f, 112f);
    public static readonly Vector2 AD_LABEL_SIZE = new(330f, 100f);
    public const float AD_LABEL_FONT_SIZE = 36f;

    public static readonly Vector2 CARD_SIZE = new(900f, 1180f);
    public static readonly Vector2 ICON_SIZE = new(360f, 360f);
    /// <summary>
    /// Centre offsets on the card, whose top is at 590: the icon spans 130 to 490, the name -15 to
    /// 95, the tagline -145 to -15, the facts -220 to -160 and the button -465 to -295. Name and
    /// tagline touch, so neither box can grow without moving the other.
    /// </summary>
    public const float ICON_Y = 310f;
    public static readonly Vector2 ICON_GEAR_BIG_POSITION = new(-40f, -30f);
    public static readonly Vector2 ICON_GEAR_BIG_SIZE = new(230f, 230f);
    /// <summary>
    /// The gears' centres lie about 177 apart, less than their half sizes together (115 + 75 =
    /// 190), so their edges overlap as if meshing.
    /// </summary>
    public static readonly Vector2 ICON_GEAR_SMALL_POSITION = new(95f, 85f);
    public static readonly Vector2 ICON_GEAR_SMALL_SIZE = new(150f, 150f);
    public const float NAME_Y = 40f;
    public const float NAME_FONT_SIZE = 68f;
    public const float TAGLINE_Y = -80f;
    /// <summary>
    /// Used by both the card and the video.
    /// </summary>
    public const float TAGLINE_FONT_SIZE = 44f;
    public const float FACTS_Y = -190f;
    public const float FACTS_FONT_SIZE = 36f;
    public static readonly Vector2 CTA_SIZE = new(620f, 170f);
    public const float CTA_Y = -380f;
    public const float CTA_FONT_SIZE = 58f;
    /// <summary>
    /// Leaves 40 units free on each side of the 900-wide card.
    /// </summary>
    public const float CARD_TEXT_WIDTH = 820f;

    public static readonly Vector2 SUNRAY_SIZE = new(1800f, 1800f);
    public const float SUNRAY_TURN_SECONDS = 40f;
    public static readonly Vector2 SPARKLE_SIZE = new(110f, 110f);

    /// <summary>Where the sparkles twinkle around the card, from the card's centre.</summary>
    public static readonly IReadOnlyList<Vector2> CARD_SPARKLE_POSITIONS = new Vector2[] { new(-470f, 650f), new(470f, 540f), new(-475f, -560f), new(455f, -680f) };
    public const float SPARKLE_TWINKLE_SECONDS = 0.8f;

    public static readonly Vector2 COUNTDOWN_SIZE = new(420f, 120f);
    public const float COUNTDOWN_FONT_SIZE = 42f;
    public static readonly Vector2 COUNTDOWN_ICON_SIZE = new(78f, 56f);
    public const float COUNTDOWN_ICON_X = 62f;
    public const float COUNTDOWN_TEXT_LEFT = 110f;
    public static readonly Vector2 PROGRESS_SIZE = new(900f, 28f);
    /// <summary>
    /// Centre height above the safe area's bottom: the bar covers 136 to 164, and the hint, 70 high
    /// around 230, starts above it at 195.
    /// </summary>
    public const float PROGRESS_Y = 150f;
    public const float VIDEO_HINT_Y = 230f;
    public const float VIDEO_HINT_FONT_SIZE = 38f;
    public static readonly Vector2 REWARD_BADGE_SIZE = new(700f, 170f);
    public static readonly Vector2 REWARD_GIFT_SIZE = new(300f, 300f);
    public const float REWARD_BADGE_Y = -330f;
    /// <summary>
    /// Measured from the badge's centre: the gift's lower edge is at 230 - 150 = 80, just under the
    /// badge's top at 85, so it seems to stand on it.
    /// </summary>
    public const float REWARD_GIFT_Y = 230f;
    public const float REWARD_BADGE_FONT_SIZE = 56f;
    /// <summary>The upright screen the video spot is drawn for; a lower safe area scales it down.</summary>
    public const float VIDEO_STAGE_WIDTH = 1080f;
    /// <summary>
    /// The divisor of the video's scale as well as the stage's height, so a change alters when
    /// shrinking begins.
    /// </summary>
    public const float VIDEO_STAGE_HEIGHT = 1920f;
    public const float VIDEO_TITLE_Y = 260f;
    public const float VIDEO_TITLE_FONT_SIZE = 96f;
    public const float VIDEO_TAGLINE_Y = 120f;
    public static readonly Vector2 VIDEO_GEAR_BIG_SIZE = new(560f, 560f);
    public static readonly Vector2 VIDEO_GEAR_BIG_POSITION = new(-170f, -420f);
    public static readonly Vector2 VIDEO_GEAR_SMALL_SIZE = new(366f, 366f);
    public static readonly Vector2 VIDEO_GEAR_SMALL_POSITION = new(270f, -160f);

    /// <summary>What the spot draws, from the title's top to the big gear's foot, in stage units about its centre.</summary>
    public const float VIDEO_CONTENT_TOP = VIDEO_TITLE_Y + 70f;
    public const float VIDEO_CONTENT_BOTTOM = -700f;

    /// <summary>On a low screen the spot keeps this far from the hint line below it and the countdown above it.</summary>
    public const float VIDEO_CONTENT_CLEARANCE = 20f;

    /// <summary>Density-independent units per inch, in which banner heights are given.</summary>
    public const float DP_PER_INCH = 160f;
    /// <summary>
    /// At 160 units per inch this is 0.3125 inch, or 150 pixels on a 480 dpi screen.
    /// </summary>
    public const float PHONE_BANNER_HEIGHT_DP = 50f;
    public const float TABLET_BANNER_HEIGHT_DP = 90f;

    /// <summary>The smallest width, in density-independent units, from which a screen counts as a tablet.</summary>
    public const float TABLET_SMALLEST_WIDTH_DP = 600f;
    /// <summary>
    /// Taken off every side: a strip 150 high keeps 130 inside, and the icon, 24 less, is 106.
    /// </summary>
    public const float BANNER_INSET = 10f;
    /// <summary>
    /// Width kept for the "Ad" tag, and so also where the icon begins.
    /// </summary>
    public const float BANNER_TAG_WIDTH = 64f;
    /// <summary>
    /// Share of the strip's height: 150 gives a font size of 51 for the name, and the button's
    /// label takes 90% of that.
    /// </summary>
    public const float BANNER_FONT_SHARE = 0.34f;

    public static readonly Color AD_LABEL_COLOR = new(255, 255, 255, 225);
    public static readonly Color TEXT_DARK = new(60, 52, 80);
    public static readonly Color TEXT_SOFT = new(120, 112, 140);
    public static readonly Color TEXT_LIGHT = new(255, 255, 255);
    public static readonly Color CTA_GREEN = new(126, 190, 34);
    public static readonly Color SUNRAY_TINT = new(255, 255, 255, 150);
    public static readonly Color SPARKLE_TINT = new(255, 255, 255, 230);
    public static readonly Color VIDEO_BACKDROP = new(24, 20, 48);
    /// <summary>
    /// The alpha of 150 out of 255 covers the finished video by about 59%, leaving it faintly
    /// visible.
    /// </summary>
    public static readonly Color VIDEO_SHADE = new(20, 16, 40, 150);
    public static readonly Color PROGRESS_TRACK = new(255, 255, 255, 80);
    /// <summary>
    /// Repeats the values of CTA_GREEN, so both need changing to keep the bar and buttons alike.
    /// </summary>
    public static readonly Color PROGRESS_FILL = new(126, 190, 34);
    public static readonly Color VIDEO_GEAR_TINT = new(255, 255, 255, 230);

    public const float CTA_PULSE_SCALE = 1.06f;
    public const float CTA_PULSE_SECONDS = 0.7f;
    /// <summary>
    /// Seconds for the big gear; the small one's time is derived from it.
    /// </summary>
    public const float GEAR_TURN_SECONDS = 6f;
    public const float CARD_SHOW_SECONDS = 0.3f;
    public const float TITLE_BOB_HEIGHT = 24f;
    public const float TITLE_BOB_SECONDS = 0.9f;
}
