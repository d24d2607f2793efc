using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;

namespace Tovalen.Game.Data;

/// <summary>
/// The gate to the player's record for everything but progress: the switches, stamps, keys and account, and the
/// rules that decide when a prompt may appear. Operations change the record in memory only; callers save with
/// <see cref="SaveLocalData"/> afterwards, which hands the record to <see cref="PlayerProgress"/>, the owner of
/// the save file and of the level number and hint count.
/// </summary>
internal sealed class DataManager : Behaviour, IPlayerSwitches
{
    private readonly PlayerProgress progress;
    private readonly IWallClock wallClock;
    private readonly IRandomSource random;

#pragma warning disable IDE1006 // shared names
    /// <summary>The one record; absent until the start-up has loaded or created it.</summary>
    public LocalData? localData => progress.localData;
#pragma warning restore IDE1006

    /// <summary>The record's owner, the wall clock for every stamp and the cohort draw's randomness.</summary>
    public DataManager(PlayerProgress playerProgress, IWallClock clock, IRandomSource randomSource)
    {
        progress = playerProgress;
        wallClock = clock;
        random = randomSource;
    }

    /// <summary>The start-up's load of the record and its cloud merge, done by <see cref="PlayerProgress.LoadAsync"/>.</summary>
    public Task InitLocalAndCloudDataAsync() => progress.LoadAsync();

    /// <summary>Stamps the save time and hands the whole record to the save file's writer; false when it could not.</summary>
    public bool SaveLocalData() => progress.Save();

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

    public void SetEmail(string email)
    {
        ArgumentNullException.ThrowIfNull(email);
        Record.email = email;
    }

    public int GetLevelNum() => Record.levelNum;

    public int GetHintsCount() => Record.hintsCount;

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

    private LocalData Record => progress.Record;

    // Counters stop at their largest value rather than turning negative.
    private static int SaturatingAdd(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    private long NowSeconds() => Helper.GetUnixTimeSeconds(wallClock);
}
