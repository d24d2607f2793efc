/*
 * Holds the player record that PlayerProgress owns: LocalDataFile.Parse fills a new instance by
 * member name, so an initial value here survives when the save file lacks that member, and
 * LocalDataRanges takes several of them as replacements for out-of-range values.
 */
namespace Tovalen.Game.Data;

/// <summary>The player's whole persisted state; declared in the order of the members in the save file.</summary>
internal sealed class LocalData
{
    public int levelNum { get; set; } = 1;
    /// <summary>
    /// Zero is valid; a negative loaded count returns to 5.
    /// </summary>
    public int hintsCount { get; set; } = 5;
    public long dailyRewardReceivedTime { get; set; }
    public int sessionCount { get; set; }
    public long firstSessionTime { get; set; }
    public long appOpenAdShownTime { get; set; }
    public bool isSFXOn { get; set; } = true;
    public bool isVibrationOn { get; set; } = true;
    public long rateAppDialogShownTime { get; set; }
    public long signInDialogShownTime { get; set; }
    public bool isRatedApp { get; set; }
    public bool isTutorialDone { get; set; }
    public string[] remoteLevelKeysArray { get; set; } = Array.Empty<string>();
    public int maxRemoteLevelNum { get; set; } = 500;
    public string lastRemoteAddressablesFolderName { get; set; } = "";
    public string langCode { get; set; } = "en";
    public string userID { get; set; } = "";
    public string authP { get; set; } = "";
    public string email { get; set; } = "";
    /// <summary>
    /// Unix seconds, stamped by PlayerProgress.Save; at start-up a later cloud time overwrites
    /// local progress.
    /// </summary>
    public long localDataLastSaveTime { get; set; }
    /// <summary>
    /// LocalDataRanges accepts -1 besides 1 to 10; a loaded 0 or 11 becomes -1.
    /// </summary>
    public int cohortNum { get; set; } = -1;
    public bool isConsentDone { get; set; }
    public bool isDataSharingAllowed { get; set; }
    public bool isReducedMotionOn { get; set; }
    public bool isBoldMarkersOn { get; set; }
}
