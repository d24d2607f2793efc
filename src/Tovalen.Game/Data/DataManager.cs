using System.Globalization;
using System.Text.Json.Nodes;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Preferences;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services;

namespace Tovalen.Game.Data;

/// <summary>
/// The one gate to the player's record: loads or creates it at start-up, saves it whole to the save file,
/// and answers the rules that decide when a prompt may appear. Operations change the record in memory
/// only; callers save with <see cref="SaveLocalData"/> afterwards.
/// </summary>
internal sealed class DataManager : Behaviour, IPlayerSwitches
{
    private GamePaths paths = null!;
    private IWallClock wallClock = null!;
    private IRandomSource random = null!;
    private IPreferences preferences = null!;
    private DeviceInfo deviceInfo = null!;
    private ILog log = null!;
    private IAlerts alerts = null!;
    private WebReqManager webReqManager = null!;

    // The file could not be read for a passing reason: nothing is written over it until it can be read.
    private bool isSaveHeld;

    // The player has been told that saving fails; told again only after a save has worked.
    private bool isSaveFailureShown;

#pragma warning disable IDE1006 // shared names
    /// <summary>The one record; absent until the start-up has loaded or created it.</summary>
    public LocalData? localData { get; private set; }

    /// <summary>Changes of the level number and hint count not yet sent to the cloud copy.</summary>
    public JsonObject cloudData { get; private set; } = new();
#pragma warning restore IDE1006

    /// <summary>
    /// The save file's paths, the wall clock for every stamp, the cohort draw's randomness, and where the
    /// previous app generation's preferences may be found.
    /// </summary>
    public void Init(GamePaths gamePaths, IWallClock clock, IRandomSource randomSource, IPreferences legacyPreferences, DeviceInfo device, ILog gameLog, IAlerts gameAlerts, WebReqManager webReq)
    {
        webReqManager = webReq;
        alerts = gameAlerts;
        isSaveHeld = false;
        isSaveFailureShown = false;
        paths = gamePaths;
        wallClock = clock;
        random = randomSource;
        preferences = legacyPreferences;
        deviceInfo = device;
        log = gameLog;
    }

    /// <summary>
    /// Loads the record from the save file or, when there is no readable one, builds it from the previous
    /// generation's preferences or from defaults and saves it at once; then starts an empty set of cloud changes.
    /// </summary>
    public async Task InitLocalAndCloudDataAsync()
    {
        var read = RetrieveLocalData();
        localData = read.Record;
        if (localData == null)
        {
            var record = RetrieveLegacyData()?.ToLocalData() ?? new LocalData();

            // A day back, so the very first day already counts as a new day for the daily reward.
            record.dailyRewardReceivedTime = NowSeconds() - PlayerStateRules.SECONDS_PER_DAY;
            localData = record;
            if (read.IsPassingFault)
            {
                // The player's record is still in the file: play on, but write nothing over it.
                isSaveHeld = true;
                alerts.ShowAlert(SaveFileTexts.ERROR_TITLE, SaveFileTexts.UnreadableMessage(SaveFileTexts.PlainReason(read.Failure!)), SaveFileTexts.OK);
            }
            else
            {
                SaveLocalData();
            }
        }

        cloudData = new JsonObject();
        await MergeWithCloudDataAsync();
    }

    /// <summary>Stamps the save time and writes the whole record; false (and a log line) when the write failed.</summary>
    public bool SaveLocalData()
    {
        try
        {
            Record.localDataLastSaveTime = NowSeconds();
            if (isSaveHeld && !TryReleaseHeldSave())
            {
                return false;
            }

            LocalDataFile.WriteAtomically(paths.LOCAL_DATA_FILE_PATH, LocalDataFile.Serialize(Record));
            isSaveFailureShown = false;
            return true;
        }
        catch (Exception e)
        {
            LogError("SaveLocalData failed. Exception: {0}", e);
            if (!isSaveFailureShown)
            {
                isSaveFailureShown = true;
                alerts.ShowAlert(SaveFileTexts.ERROR_TITLE, SaveFileTexts.SaveFailedMessage(SaveFileTexts.PlainReason(e, paths.LOCAL_DATA_FILE_PATH)), SaveFileTexts.OK);
            }

            return false;
        }
    }

    // Reads the held file again: readable now, its record is taken up (with the furthest level of either);
    // damaged now, it is kept aside; still failing, the save waits.
    private bool TryReleaseHeldSave()
    {
        var read = RetrieveLocalData();
        if (read.IsPassingFault)
        {
            log.Warning(SaveFileTexts.SaveHeldLog(SaveFileTexts.PlainReason(read.Failure!)));
            return false;
        }

        isSaveHeld = false;
        if (read.Record != null)
        {
            var played = Record;
            var taken = read.Record;
            taken.levelNum = Math.Max(taken.levelNum, played.levelNum);
            taken.localDataLastSaveTime = played.localDataLastSaveTime;
            localData = taken;
            log.Info(SaveFileTexts.ReadAgainLog(taken.levelNum));
        }

        return true;
    }

    public string GetUserID() => Record.userID;

    public string GetAuthP() => Record.authP;

    public void SetAuthProps(string userID, string authP)
    {
        ArgumentNullException.ThrowIfNull(userID);
        ArgumentNullException.ThrowIfNull(authP);
        Record.userID = userID;
        Record.authP = authP;
    }

    public void ClearAuthProps()
    {
        Record.userID = "";
        Record.authP = "";
    }

    /// <summary>Whether a player is signed in: the account id is not empty.</summary>
    public bool CheckIfAuthPropsSet() => Record.userID.Length > 0;

    /// <summary>The signed part of the data-request page's address for the signed-in player, or "" (signed out, offline, refused).</summary>
    public Task<string> GetDataRequestLinkAsync(string adId, string advertisingId)
        => CheckIfAuthPropsSet() ? webReqManager.GetDataRequestLinkAsync(Record.userID, Record.authP, adId, advertisingId) : Task.FromResult("");

    public void SetEmail(string email)
    {
        ArgumentNullException.ThrowIfNull(email);
        Record.email = email;
    }

    public int GetLevelNum() => Record.levelNum;

    /// <summary>Moves to the next level (no upper bound) and notes the new number for the cloud copy.</summary>
    public void IncrementLevelNum()
    {
        Record.levelNum = SaturatingAdd(Record.levelNum, 1);
        cloudData[CloudDataKeys.DB_KEY_LEVEL_NUM] = Record.levelNum;
    }

    public int GetHintsCount() => Record.hintsCount;

    /// <summary>Takes one hint without testing the count (callers check it first); returns the new count.</summary>
    public int UseHint()
    {
        Record.hintsCount--;
        cloudData[CloudDataKeys.DB_KEY_HINTS] = Record.hintsCount;
        return Record.hintsCount;
    }

    public void IncrementHintsCount(int amount)
    {
        Record.hintsCount = SaturatingAdd(Record.hintsCount, amount);
        cloudData[CloudDataKeys.DB_KEY_HINTS] = Record.hintsCount;
    }

    /// <summary>Stamps now as the time the daily reward dialog was last shown.</summary>
    public void SetDailyRewardReceivedDate() => Record.dailyRewardReceivedTime = NowSeconds();

    /// <summary>True when now is later than the last showing and on another local day of the year.</summary>
    public bool CheckIfCanShowDailyReward()
        => PlayerStateRules.CanShowDailyReward(NowSeconds(), Record.dailyRewardReceivedTime, wallClock.LocalZone);

    public int GetSessionCount() => Record.sessionCount;

    public void IncrementSessionCount() => Record.sessionCount = SaturatingAdd(Record.sessionCount, 1);

    public void SetFirstSessionTime() => Record.firstSessionTime = NowSeconds();

    public void SetAppOpenAdShownTime() => Record.appOpenAdShownTime = NowSeconds();

    /// <summary>From the third session, at least 24 hours after the first session and after the last app-open ad.</summary>
    public bool CheckIfCanShowAppOpenAd()
        => PlayerStateRules.CanShowAppOpenAd(NowSeconds(), Record.sessionCount, Record.firstSessionTime, Record.appOpenAdShownTime);

    public bool GetIsSFXOn() => Record.isSFXOn;

    public void SetIsSFXOn(bool isSFXOn) => Record.isSFXOn = isSFXOn;

    public bool GetIsVibrationOn() => Record.isVibrationOn;

    public void SetIsVibrationOn(bool isVibrationOn) => Record.isVibrationOn = isVibrationOn;

    public bool GetIsRatedApp() => Record.isRatedApp;

    public void SetAsRatedApp() => Record.isRatedApp = true;

    /// <summary>True once more than 14 days have passed since the rate-app dialog was last shown.</summary>
    public bool CheckIfCanShowRateAppDialog() => PlayerStateRules.HasPromptIntervalPassed(NowSeconds(), Record.rateAppDialogShownTime);

    public void SetRateAppDialogShownTime() => Record.rateAppDialogShownTime = NowSeconds();

    /// <summary>True once more than 14 days have passed since the sign-in prompt was last shown.</summary>
    public bool CheckIfCanShowSignInDialog() => PlayerStateRules.HasPromptIntervalPassed(NowSeconds(), Record.signInDialogShownTime);

    public void SetSignInDialogShownTime() => Record.signInDialogShownTime = NowSeconds();

    public bool GetIsTutorialDone() => Record.isTutorialDone;

    /// <summary>Only on level 1, and only until the tutorial has been completed once.</summary>
    public bool CheckIfNeedToShowTutorial() => !Record.isTutorialDone && Record.levelNum == 1;

    public void SetTutorialAsDone() => Record.isTutorialDone = true;

    public string[] GetRemoteLevelKeysArray() => Record.remoteLevelKeysArray;

    /// <summary>Replaces the keys of the remote level packs; neither the array nor a key may be null.</summary>
    public void SetRemoteLevelKeysArray(string[] remoteLevelKeysArray)
    {
        ArgumentNullException.ThrowIfNull(remoteLevelKeysArray);
        if (Array.IndexOf(remoteLevelKeysArray, null) >= 0)
        {
            throw new ArgumentException("A remote level key is null.", nameof(remoteLevelKeysArray));
        }

        Record.remoteLevelKeysArray = remoteLevelKeysArray;
    }

    public int GetMaxRemoteLevelNum() => Record.maxRemoteLevelNum;

    public void SetMaxRemoteLevelNum(int levelNum) => Record.maxRemoteLevelNum = levelNum;

    public string GetLastRemoteAddressablesFolderName() => Record.lastRemoteAddressablesFolderName;

    public void SetLastRemoteAddressablesFolderName(string remoteAddressablesFolderName)
    {
        ArgumentNullException.ThrowIfNull(remoteAddressablesFolderName);
        Record.lastRemoteAddressablesFolderName = remoteAddressablesFolderName;
    }

    public string GetLangCode() => Record.langCode;

    public void SetLangCode(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        Record.langCode = code;
    }

    /// <summary>Whether an analytics cohort has been drawn (or taken over from the previous app).</summary>
    public bool CheckIfCohortNumIsSet() => Record.cohortNum != -1;

    /// <summary>Draws the cohort, uniformly from 1 to 10, stores it and returns it.</summary>
    public int SetCohortNum()
    {
        Record.cohortNum = random.Range(1, 11);
        return Record.cohortNum;
    }

    public bool GetIsConsentDone() => Record.isConsentDone;

    public void SetConsentAsDone() => Record.isConsentDone = true;

    public bool GetIsDataSharingAllowed() => Record.isDataSharingAllowed;

    public void SetIsDataSharingAllowed(bool isDataSharingAllowed) => Record.isDataSharingAllowed = isDataSharingAllowed;

    private LocalData Record => localData ?? throw new InvalidOperationException("The player record is not loaded yet.");

    // Counters stop at their largest value rather than turning negative.
    private static int SaturatingAdd(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    private long NowSeconds() => Helper.GetUnixTimeSeconds(wallClock);

    // The record from the save file, or none: on a fresh install (the folder is created then), with no file,
    // with a damaged one (logged and moved aside first), or when a passing fault keeps it from being read.
    private SaveFileRead RetrieveLocalData()
    {
        var path = paths.LOCAL_DATA_FILE_PATH;
        try
        {
            if (!Directory.Exists(paths.SAVE_DATA_DIRECTORY_PATH))
            {
                Directory.CreateDirectory(paths.SAVE_DATA_DIRECTORY_PATH);
                return default;
            }

            if (!File.Exists(path) && !Directory.Exists(path))
            {
                return default;
            }

            var record = LocalDataFile.Read(path);
            LocalDataRanges.Apply(record, log.Warning);
            return new SaveFileRead(record, null);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return default;
        }
        catch (Exception e) when (LocalDataFile.IsDamage(e))
        {
            LogError("Unable to retrieve local saved data. Exception: {0}", e);
            try
            {
                log.Warning(SaveFileTexts.KeptAsideLog(SaveFileQuarantine.MoveAside(path, wallClock.UtcNow)));
                return default;
            }
            catch (Exception moveFailure) when (moveFailure is IOException or UnauthorizedAccessException)
            {
                // Without a copy the old bytes must stay where they are.
                LogError("The unreadable save file could not be moved aside: {0}", moveFailure);
                return new SaveFileRead(null, moveFailure);
            }
        }
        catch (Exception e)
        {
            LogError("Unable to retrieve local saved data. Exception: {0}", e);
            return new SaveFileRead(null, e);
        }
    }

    // The previous app generation's values, where that generation ran; any failure abandons the whole import.
    private LegacyData? RetrieveLegacyData()
    {
        try
        {
            if (OperatingSystem.IsAndroid())
            {
                return AndroidLegacyPreferences.Read(AndroidLegacyPreferences.PathFor(deviceInfo.ApplicationId));
            }

            if (OperatingSystem.IsIOS())
            {
                return IosLegacyPreferences.Read(preferences);
            }

            return null;
        }
        catch (Exception e)
        {
            LogError("error retrieving legacy data: {0}", e);
            return null;
        }
    }

    /// <summary>
    /// The start-up's cloud step for a signed-in player: the newer of the cloud copy and the local record wins
    /// by their save times; a missing copy or an older one is replaced by the complete local state. No answer
    /// leaves the record as it is. An answer that is not a JSON object, or whose numbers are not numbers,
    /// throws, ending the start-up task with the local record as loaded.
    /// </summary>
    private async Task MergeWithCloudDataAsync()
    {
        if (!CheckIfAuthPropsSet())
        {
            return;
        }

        var answer = await webReqManager.GetCloudDataAsync(Record.userID, Record.authP);
        if (answer.Length == 0)
        {
            return;
        }

        var propsObj = ParseCloudObject(answer);
        if (propsObj.Count == 0)
        {
            await SaveCompleteCloudDataAsync();
            return;
        }

        if (propsObj[CloudDataKeys.DB_KEY_LAST_UPDATE_TIME] is { } cloudTimeNode)
        {
            var cloudTime = cloudTimeNode.GetValue<long>();
            var localTime = Record.localDataLastSaveTime;
            if (cloudTime < localTime)
            {
                await SaveCompleteCloudDataAsync();
                return;
            }

            if (cloudTime == localTime)
            {
                return;
            }
        }

        OverwriteLocalGamePropsWithCloudData(propsObj);
        SaveLocalData();
    }

    /// <summary>The cloud answer as an object: depth and size are capped, and anything but an object throws.</summary>
    public static JsonObject ParseCloudObject(string answer)
    {
        var node = JsonNode.Parse(answer, documentOptions: new System.Text.Json.JsonDocumentOptions { MaxDepth = CLOUD_ANSWER_MAX_DEPTH });
        return node as JsonObject ?? throw new FormatException("The cloud answer is not a JSON object.");
    }

    public const int CLOUD_ANSWER_MAX_DEPTH = 8;

    /// <summary>
    /// Takes the cloud's level number and hint count where present, as 32-bit integers (a value that is no
    /// such number throws before anything changes); values out of the record's ranges are brought into them.
    /// Does not save. Always true.
    /// </summary>
    public bool OverwriteLocalGamePropsWithCloudData(JsonObject propsObj)
    {
        var levelNum = propsObj[CloudDataKeys.DB_KEY_LEVEL_NUM]?.GetValue<int>();
        var hints = propsObj[CloudDataKeys.DB_KEY_HINTS]?.GetValue<int>();
        if (levelNum is { } level)
        {
            Record.levelNum = level;
        }

        if (hints is { } count)
        {
            Record.hintsCount = count;
        }

        LocalDataRanges.Apply(Record, log.Warning);
        return true;
    }

    /// <summary>
    /// The partial save: the noted changes with the save time and the identity. False when no one is signed in
    /// or the server did not take it; the noted members then stay for the next save. Failures are logged,
    /// never thrown: callers start it and go on.
    /// </summary>
    public Task<bool> SaveCloudDataAsync() => SendCloudDataAsync(isComplete: false);

    /// <summary>The complete save: the level number and hint count first, then as the partial save.</summary>
    public Task<bool> SaveCompleteCloudDataAsync() => SendCloudDataAsync(isComplete: true);

    private async Task<bool> SendCloudDataAsync(bool isComplete)
    {
        if (!CheckIfAuthPropsSet())
        {
            return false;
        }

        try
        {
            if (isComplete)
            {
                cloudData[CloudDataKeys.DB_KEY_LEVEL_NUM] = Record.levelNum;
                cloudData[CloudDataKeys.DB_KEY_HINTS] = Record.hintsCount;
            }

            cloudData[CloudDataKeys.DB_KEY_LAST_UPDATE_TIME] = Record.localDataLastSaveTime;
            cloudData[CloudDataKeys.DB_KEY_USER_ID] = Record.userID;
            cloudData[CloudDataKeys.DB_KEY_AUTH_P] = Record.authP;
            cloudData[CloudDataKeys.DB_KEY_APP_ID] = CloudDataKeys.DB_VALUE_APP_ID;

            // What was sent, member by member: a change noted while the request is out is not lost with it.
            var sent = new List<(string Key, string Value)>(cloudData.Count);
            foreach (var (key, value) in cloudData)
            {
                sent.Add((key, value?.ToJsonString() ?? "null"));
            }

            if (!await webReqManager.SaveCloudDataAsync(cloudData.ToJsonString(COMPACT)))
            {
                return false;
            }

            foreach (var (key, value) in sent)
            {
                if (cloudData[key] is var now && (now?.ToJsonString() ?? "null") == value)
                {
                    cloudData.Remove(key);
                }
            }

            return true;
        }
        catch (Exception e)
        {
            LogError("SaveCloudData failed. Exception: {0}", e);
            return false;
        }
    }

    private static readonly System.Text.Json.JsonSerializerOptions COMPACT = new()
    {
        WriteIndented = false,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private void LogError(string format, Exception e)
        => log.Error(string.Format(CultureInfo.InvariantCulture, format, e.GetType().Name + ": " + e.Message));
}
