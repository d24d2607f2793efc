using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.Data;

/// <summary>Owns the player's record and its save file.</summary>
public sealed class DataManager : Behaviour
{
    public MainManager mainManager = null!;
    public WebReqManager webReqManager = null!;

    /// <summary>The one record; absent until the start-up has loaded or created it.</summary>
    public LocalData? localData;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        webReqManager = owner.webReqManager;
    }

    public bool GetIsSFXOn() => Record.isSFXOn;

    public void SetIsSFXOn(bool value) => Record.isSFXOn = value;

    public bool GetIsVibrationOn() => Record.isVibrationOn;

    public void SetIsVibrationOn(bool value) => Record.isVibrationOn = value;

    /// <summary>Stamps the save time and writes the whole record; false (and a log line) when the write failed.</summary>
    public bool SaveLocalData()
    {
        try
        {
            var record = Record;
            record.localDataLastSaveTime = Helper.GetUnixTimeSeconds(mainManager.platform.WallClock);
            LocalDataFile.WriteAtomically(mainManager.paths.LOCAL_DATA_FILE_PATH, LocalDataFile.Serialize(record));
            return true;
        }
        catch (Exception e)
        {
            mainManager.platform.Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "SaveLocalData failed. Exception: {0}", e));
            return false;
        }
    }

    private LocalData Record => localData ?? throw new InvalidOperationException("The player record is not loaded yet.");
}
