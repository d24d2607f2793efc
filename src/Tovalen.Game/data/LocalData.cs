/*
 * Supplies a new player's starting values, which LocalDataFile.Serialize copies out field by
 * field, so a field added here reaches the save file only once a matching write is added there.
 */
namespace Tovalen.Game.Data;

/// <summary>The player's whole persisted state; the field order is the order of the members in the save file.</summary>
public sealed class LocalData
{
    public int levelNum = 1;
    /// <summary>
    /// A record built by LegacyData.ToLocalData takes that object's count instead, 0 unless set.
    /// </summary>
    public int hintsCount = 5;
    public long dailyRewardReceivedTime;
    public int sessionCount;
    public long firstSessionTime;
    public long appOpenAdShownTime;
    public bool isSFXOn = true;
    public bool isVibrationOn = true;
    public long rateAppDialogShownTime;
    public long signInDialogShownTime;
    public bool isRatedApp;
    public bool isTutorialDone;
    /// <summary>
    /// Must not be null, since Serialize loops over it.
    /// </summary>
    public string[] remoteLevelKeysArray = Array.Empty<string>();
    public int maxRemoteLevelNum = 500;
    public string lastRemoteAddressablesFolderName = "";
    public string langCode = "en";
    public string userID = "";
    public string authP = "";
    public string email = "";
    public long localDataLastSaveTime;
    public int cohortNum = -1;
    public bool isConsentDone;
    public bool isDataSharingAllowed;
}
