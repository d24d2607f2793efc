using Tovalen.Game.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.Tests.Online;

/// <summary>A data folder laid out as a device whose player signed in on an earlier run: the record and the identity token.</summary>
internal static class SignedInDevice
{
    public static string Create(DevSignIn.Account account, int levelNum, int hintsCount, long localDataLastSaveTime)
    {
        var folder = Directory.CreateTempSubdirectory("tovalen-device-").FullName;
        var paths = new GamePaths(folder);
        Directory.CreateDirectory(paths.SAVE_DATA_DIRECTORY_PATH);
        var record = new LocalData
        {
            levelNum = levelNum,
            hintsCount = hintsCount,
            localDataLastSaveTime = localDataLastSaveTime,
            userID = account.UserId,
            authP = account.AuthP,
            isConsentDone = true,
        };
        File.WriteAllText(paths.LOCAL_DATA_FILE_PATH, LocalDataFile.Serialize(record));
        File.WriteAllText(Path.Combine(paths.SAVE_DATA_DIRECTORY_PATH, CloudIdentity.FILE_NAME), account.Token);
        return folder;
    }
}
