using System.Globalization;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen;

/// <summary>The analytics and attribution events of a won level, by the number of the level whose pictures were played.</summary>
internal static class LevelCompleteEvents
{
    public const string PUZZLE_COMPLETE_EVENT = "puzzle_complete";
    public const string PUZZLE_NUMBER_PARAMETER = "puzzle_number";
    public const string PUZZLE_MULTIPLE_EVENT_FORMAT = "puzzle_{0}_completed";
    public const string GAME_COMPLETED_EVENT = "game_completed";
    public const int PUZZLE_MULTIPLE = 50;

    /// <summary>The attribution event of a milestone level, or null for any other level.</summary>
    public static string? MilestoneEvent(int assetLevelNum) => assetLevelNum switch
    {
        1 => AttributionEventSettings.ADJUST_EVENT_FIRST_PUZZLE_COMPLETED,
        10 => AttributionEventSettings.ADJUST_EVENT_PUZZLE_10_COMPLETED,
        15 => AttributionEventSettings.ADJUST_EVENT_PUZZLE_15_COMPLETED,
        20 => AttributionEventSettings.ADJUST_EVENT_PUZZLE_20_COMPLETED,
        30 => AttributionEventSettings.ADJUST_EVENT_PUZZLE_30_COMPLETED,
        40 => AttributionEventSettings.ADJUST_EVENT_PUZZLE_40_COMPLETED,
        50 => AttributionEventSettings.ADJUST_EVENT_PUZZLE_50_COMPLETED,
        1000 => AttributionEventSettings.ADJUST_EVENT_PUZZLE_1000_COMPLETED,
        1500 => AttributionEventSettings.ADJUST_EVENT_PUZZLE_1500_COMPLETED,
        _ => null,
    };

    /// <summary>Logs "puzzle_complete", the every-fifty event, and sends the attribution events.</summary>
    public static void Send(FirebaseManager firebaseManager, AdjustManager adjustManager, int assetLevelNum)
    {
        firebaseManager.AnalyticsLogCustomEvent(PUZZLE_COMPLETE_EVENT, PUZZLE_NUMBER_PARAMETER, assetLevelNum);
        if (assetLevelNum % PUZZLE_MULTIPLE == 0)
        {
            firebaseManager.AnalyticsLogCustomEvent(string.Format(CultureInfo.InvariantCulture, PUZZLE_MULTIPLE_EVENT_FORMAT, assetLevelNum));
        }

        adjustManager.TrackEvent(AttributionEventSettings.ADJUST_EVENT_PUZZLE_COMPLETED);
        var milestone = MilestoneEvent(assetLevelNum);
        if (milestone != null)
        {
            adjustManager.TrackEvent(milestone);
        }
    }
}
