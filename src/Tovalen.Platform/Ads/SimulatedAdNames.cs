/*
 * Names the objects of the ad layer and joins those names into slash-separated paths, one segment
 * per level of the hierarchy. A changed name carries through to the paths built from it, but a
 * changed nesting does not, so the paths must be kept in step with how the cards and strips are
 * put together.
 */
namespace Tovalen.Platform.Ads;

/// <summary>The scene names of the simulated ad layer, so tests and tools can find and tap its parts.</summary>
public static class SimulatedAdNames
{
    public const string ROOT = "SimulatedAds";
    public const string FULL_SCREEN = "FullScreenAd";
    public const string REWARDED = "RewardedVideo";
    public const string BANNER = "Banner";
    public const string SAFE_AREA = "SafeArea";
    public const string CLOSE_BUTTON = "CloseButton";
    public const string AD_LABEL = "AdLabel";
    public const string COUNTDOWN = "Countdown";
    public const string PROGRESS = "Progress";
    public const string PROGRESS_FILL = "Fill";
    public const string REWARD_BADGE = "RewardBadge";
    public const string CARD = "Card";
    public const string NAME = "Name";
    public const string LABEL = "Label";
    public const string CREATIVE = "Creative";

    /// <summary>Paths from the scene's root, as the headless host's TapObject takes them.</summary>
    public const string FULL_SCREEN_PATH = ROOT + "/" + FULL_SCREEN;
    /// <summary>
    /// Comes out as SimulatedAds/FullScreenAd/SafeArea/CloseButton.
    /// </summary>
    public const string FULL_SCREEN_CLOSE_PATH = FULL_SCREEN_PATH + "/" + SAFE_AREA + "/" + CLOSE_BUTTON;
    public const string REWARDED_PATH = ROOT + "/" + REWARDED;
    public const string REWARDED_CLOSE_PATH = REWARDED_PATH + "/" + SAFE_AREA + "/" + CLOSE_BUTTON;
    /// <summary>
    /// The text is a child of the countdown object, hence the extra last segment after Countdown.
    /// </summary>
    public const string REWARDED_COUNTDOWN_LABEL_PATH = REWARDED_PATH + "/" + SAFE_AREA + "/" + COUNTDOWN + "/" + LABEL;
    public const string REWARDED_BADGE_PATH = REWARDED_PATH + "/" + SAFE_AREA + "/" + REWARD_BADGE;
    public const string BANNER_PATH = ROOT + "/" + BANNER;
    /// <summary>
    /// Unlike the full-screen paths, this one has no SafeArea level.
    /// </summary>
    public const string BANNER_CREATIVE_PATH = BANNER_PATH + "/" + CREATIVE;
}
