using System.Globalization;
using System.Text.Json.Nodes;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services;

namespace Tovalen.Game.Data;

/// <summary>
/// The one owner of the player's progress and of its two copies: loads the record at start-up, writes it whole
/// to the save file (the bytes go to the host's writer, off the frame), keeps the cloud copy in step, and makes
/// the changes of progress (a won level, a spent hint, hints given). Screens ask it and hear <see cref="Hints"/>
/// and <see cref="LevelWon"/>; <see cref="DataManager"/> answers the rules over the same record.
/// </summary>
internal sealed class PlayerProgress
{
    private readonly GamePaths paths;
    private readonly ISaveFileWriter writer;
    private readonly IWallClock wallClock;
    private readonly ILog log;
    private readonly IAlerts alerts;
    private readonly SaveFileReader reader;
    private readonly CloudCopy cloud;
    private readonly CalmMode calm;
    private readonly ObservableValue<int> hints = new(0);

    // The file could not be read for a passing reason: nothing is written over it until it can be read.
    private bool isSaveHeld;

    // The player has been told that saving fails; told again only after a save has worked.
    private bool isSaveFailureShown;

    public PlayerProgress(
        GamePaths paths, ISaveFileWriter writer, SaveFileReader reader, CloudCopy cloud, CalmMode calm, IWallClock wallClock, ILog log, IAlerts alerts)
    {
        this.calm = calm;
        this.paths = paths;
        this.writer = writer;
        this.wallClock = wallClock;
        this.log = log;
        this.alerts = alerts;
        this.reader = reader;
        this.cloud = cloud;
    }

#pragma warning disable IDE1006 // shared names
    /// <summary>The one record; absent until the start-up has loaded or created it.</summary>
    public LocalData? localData { get; private set; }

    /// <summary>Changes of the level number and hint count not yet sent to the cloud copy.</summary>
    public JsonObject cloudData => cloud.cloudData;
#pragma warning restore IDE1006

    /// <summary>The player's hint count, heard by whatever shows it.</summary>
    public IObservableValue<int> Hints => hints;

    /// <summary>Calm mode (no clock, no hearts), heard by the game screen and the settings switch.</summary>
    public IObservableValue<bool> IsCalmModeOn => calm.IsOn;

    /// <summary>A level was won and recorded: raised with the new level number, after the save was handed over.</summary>
    public event Action<int>? LevelWon;

    /// <summary>The record, for the rules and accessors over it; throws before the start-up has loaded it.</summary>
    public LocalData Record => localData ?? throw new InvalidOperationException("The player record is not loaded yet.");

    /// <summary>
    /// Loads the record from the save file or, when there is no readable one, builds it from the previous
    /// generation's preferences or from defaults and saves it at once; then starts an empty set of cloud changes
    /// and merges the cloud copy of a signed-in player.
    /// </summary>
    public async Task LoadAsync()
    {
        var read = reader.Read();
        localData = read.Record;
        if (localData == null)
        {
            var record = reader.ReadLegacy()?.ToLocalData() ?? new LocalData();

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
                Save();
            }
        }

        PublishHints();
        cloud.Reset();
        await MergeWithCloudDataAsync();
    }

    /// <summary>
    /// Stamps the save time and hands the whole record to the writer; false (and a log line, and the player told
    /// once) when it could not be written. A write that the writer finishes later reports its failure the same
    /// way when it is heard, on the main thread.
    /// </summary>
    public bool Save()
    {
        Task write;
        try
        {
            Record.localDataLastSaveTime = NowSeconds();
            if (isSaveHeld && !TryReleaseHeldSave())
            {
                return false;
            }

            write = writer.Write(paths.LOCAL_DATA_FILE_PATH, LocalDataFile.SerializeUtf8(Record));
        }
        catch (Exception e)
        {
            OnSaveFailed(e);
            return false;
        }

        if (!write.IsCompleted)
        {
            _ = HearWriteAsync(write);
            return true;
        }

        if (write.IsCompletedSuccessfully)
        {
            isSaveFailureShown = false;
            return true;
        }

        OnSaveFailed(write.Exception?.InnerException ?? new IOException("The save file could not be written."));
        return false;
    }

    /// <summary>
    /// The last difference is found: the level number advances (no upper bound), is noted for the cloud copy and
    /// saved; then <see cref="LevelWon"/> tells who starts the next level. The cloud copy follows with
    /// <see cref="SaveCloudDataAsync"/> once the level-complete screen is up.
    /// </summary>
    public void RecordWin()
    {
        AdvanceLevel();
        Save();
        LevelWon?.Invoke(Record.levelNum);
    }

    /// <summary>A level whose files are damaged is passed over: the level number advances and is saved, as a win would.</summary>
    public void PassOverLevel()
    {
        AdvanceLevel();
        Save();
    }

    /// <summary>Takes one hint when there is one: saved, and sent to the cloud copy (not awaited); false when none was left.</summary>
    public bool SpendHint()
    {
        if (Record.hintsCount <= 0)
        {
            return false;
        }

        Record.hintsCount--;
        cloudData[CloudDataKeys.DB_KEY_HINTS] = Record.hintsCount;
        Save();

        // Not awaited: a failed cloud save keeps the change noted for the next one.
        _ = SaveCloudDataAsync();
        PublishHints();
        return true;
    }

    /// <summary>A gift of hints (the daily reward, the highlighter toast): saved and sent to the cloud copy; nothing for 0 or less.</summary>
    public void AddHints(int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        IncrementHintsCount(amount);
        Save();
        _ = SaveCloudDataAsync();
        PublishHints();
    }

    /// <summary>
    /// The player turned calm mode on or off: kept in the preferences, the record saved (its stamp orders the cloud
    /// copies) and the change sent to the cloud copy (not awaited). Nothing when it already was so.
    /// </summary>
    public void SetIsCalmModeOn(bool on)
    {
        if (!calm.Set(on))
        {
            return;
        }

        cloudData[CloudDataKeys.DB_KEY_CALM_MODE] = on;
        Save();
        _ = SaveCloudDataAsync();
    }

    /// <summary>
    /// A sign-in's account takes over the record: an empty cloud copy earns the first sign-in's hints, another one
    /// gives its level and hints (unless it is this record's own account and older than the record); the account
    /// is kept and saved. The complete state goes to the cloud copy with
    /// <see cref="SaveCompleteCloudDataAsync"/> once the account's identity token is kept.
    /// </summary>
    public void TakeSignIn(JsonObject cloudCopy, int firstSignInHints, string userID, string authP, string? email)
    {
        ArgumentNullException.ThrowIfNull(userID);
        ArgumentNullException.ThrowIfNull(authP);
        if (cloudCopy.Count == 0)
        {
            IncrementHintsCount(firstSignInHints);
        }
        else if (!CheckIfNewerThan(cloudCopy, userID, authP))
        {
            OverwriteLocalGamePropsWithCloudData(cloudCopy);
        }

        Record.userID = userID;
        Record.authP = authP;
        if (!string.IsNullOrEmpty(email))
        {
            Record.email = email;
        }

        Save();
        PublishHints();
    }

    // Signing in again to the account this record already belongs to (after the cloud refused its token): the
    // progress made meanwhile is newer than the cloud's copy, so it stays and the complete save sends it.
    private bool CheckIfNewerThan(JsonObject cloudCopy, string userID, string authP)
        => Record.userID == userID && Record.authP == authP
            && cloudCopy[CloudDataKeys.DB_KEY_LAST_UPDATE_TIME] is JsonValue cloudTime && cloudTime.TryGetValue<long>(out var cloudSaved)
            && Record.localDataLastSaveTime > cloudSaved;

    /// <summary>
    /// Takes the cloud's level number and hint count where present, as 32-bit integers, and its calm mode where
    /// present, as true or false (a value of another kind throws before anything changes); values out of the
    /// record's ranges are brought into them. A copy written by an older game has no calm mode: the player's
    /// own stays. Does not save. Always true.
    /// </summary>
    private bool OverwriteLocalGamePropsWithCloudData(JsonObject propsObj)
    {
        var levelNum = propsObj[CloudDataKeys.DB_KEY_LEVEL_NUM]?.GetValue<int>();
        var count = propsObj[CloudDataKeys.DB_KEY_HINTS]?.GetValue<int>();
        var isCalm = propsObj[CloudDataKeys.DB_KEY_CALM_MODE]?.GetValue<bool>();
        if (isCalm is { } on)
        {
            calm.Set(on);
        }

        if (levelNum is { } level)
        {
            Record.levelNum = level;
        }

        if (count is { } given)
        {
            Record.hintsCount = given;
        }

        LocalDataRanges.Apply(Record, log.Warning);
        PublishHints();
        return true;
    }

    /// <summary>
    /// The partial save: the noted changes with the save time and the identity. False when no one is signed in
    /// or the server did not take it; the noted members then stay for the next save. Failures are logged,
    /// never thrown: callers start it and go on.
    /// </summary>
    public Task<bool> SaveCloudDataAsync() => cloud.SendAsync(localData, isComplete: false);

    /// <summary>The complete save: the level number, hint count and calm mode first, then as the partial save.</summary>
    public Task<bool> SaveCompleteCloudDataAsync() => cloud.SendAsync(localData, isComplete: true, calm.IsOn.Value);

    private void AdvanceLevel()
    {
        Record.levelNum = SaturatingAdd(Record.levelNum, 1);
        cloudData[CloudDataKeys.DB_KEY_LEVEL_NUM] = Record.levelNum;
    }

    private void IncrementHintsCount(int amount)
    {
        Record.hintsCount = SaturatingAdd(Record.hintsCount, amount);
        cloudData[CloudDataKeys.DB_KEY_HINTS] = Record.hintsCount;
    }

    private void PublishHints() => hints.Value = Record.hintsCount;

    private async Task HearWriteAsync(Task write)
    {
        try
        {
            await write;
            isSaveFailureShown = false;
        }
        catch (Exception e)
        {
            OnSaveFailed(e);
        }
    }

    private void OnSaveFailed(Exception e)
    {
        LogError("SaveLocalData failed. Exception: {0}", e);
        if (!isSaveFailureShown)
        {
            isSaveFailureShown = true;
            alerts.ShowAlert(SaveFileTexts.ERROR_TITLE, SaveFileTexts.SaveFailedMessage(SaveFileTexts.PlainReason(e, paths.LOCAL_DATA_FILE_PATH)), SaveFileTexts.OK);
        }
    }

    // Reads the held file again: readable now, its record is taken up (with the furthest level of either);
    // damaged now, it is kept aside; still failing, the save waits.
    private bool TryReleaseHeldSave()
    {
        var read = reader.Read();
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
            PublishHints();
        }

        return true;
    }

    // Counters stop at their largest value rather than turning negative.
    private static int SaturatingAdd(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    private long NowSeconds() => Helper.GetUnixTimeSeconds(wallClock);

    /// <summary>
    /// The start-up's cloud step for a signed-in player: the newer of the cloud copy and the local record wins
    /// by their save times; a missing copy or an older one is replaced by the complete local state. No answer
    /// leaves the record as it is. An answer that is not a JSON object, or whose numbers are not numbers,
    /// throws, ending the start-up task with the local record as loaded.
    /// </summary>
    private async Task MergeWithCloudDataAsync()
    {
        if (Record.userID.Length == 0)
        {
            return;
        }

        var answer = await cloud.FetchAsync(Record);
        if (answer.Length == 0)
        {
            return;
        }

        var propsObj = CloudCopy.ParseCloudObject(answer);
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
        Save();
    }

    private void LogError(string format, Exception e)
        => log.Error(string.Format(CultureInfo.InvariantCulture, format, e.GetType().Name + ": " + e.Message));
}
