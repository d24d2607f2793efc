/*
 * Turns a player record into JSON text and replaces the save file with that text.
 * DataManager.SaveLocalData stamps the save time, passes the record to Serialize and hands the
 * result to WriteAtomically. Neither method catches anything, so a failure in either one reaches
 * that caller, which logs it and returns false.
 */
using System.Text;
using System.Text.Json;

namespace Tovalen.Game.Data;

/// <summary>The save file's format: one compact JSON object, members in the record's order.</summary>
public static class LocalDataFile
{
    public static string Serialize(LocalData d)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = false, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteNumber("levelNum", d.levelNum);
            w.WriteNumber("hintsCount", d.hintsCount);
            w.WriteNumber("dailyRewardReceivedTime", d.dailyRewardReceivedTime);
            w.WriteNumber("sessionCount", d.sessionCount);
            w.WriteNumber("firstSessionTime", d.firstSessionTime);
            w.WriteNumber("appOpenAdShownTime", d.appOpenAdShownTime);
            w.WriteBoolean("isSFXOn", d.isSFXOn);
            w.WriteBoolean("isVibrationOn", d.isVibrationOn);
            w.WriteNumber("rateAppDialogShownTime", d.rateAppDialogShownTime);
            w.WriteNumber("signInDialogShownTime", d.signInDialogShownTime);
            w.WriteBoolean("isRatedApp", d.isRatedApp);
            w.WriteBoolean("isTutorialDone", d.isTutorialDone);
            w.WriteStartArray("remoteLevelKeysArray");
            foreach (var key in d.remoteLevelKeysArray)
            {
                w.WriteStringValue(key);
            }

            w.WriteEndArray();
            w.WriteNumber("maxRemoteLevelNum", d.maxRemoteLevelNum);
            w.WriteString("lastRemoteAddressablesFolderName", d.lastRemoteAddressablesFolderName);
            w.WriteString("langCode", d.langCode);
            w.WriteString("userID", d.userID);
            w.WriteString("authP", d.authP);
            w.WriteString("email", d.email);
            w.WriteNumber("localDataLastSaveTime", d.localDataLastSaveTime);
            w.WriteNumber("cohortNum", d.cohortNum);
            w.WriteBoolean("isConsentDone", d.isConsentDone);
            w.WriteBoolean("isDataSharingAllowed", d.isDataSharingAllowed);
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Writes the text beside the file, flushes it to disk and renames it over the old one.</summary>
    public static void WriteAtomically(string path, string content)
    {
        var directory = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(directory);
        // Staying in the same directory keeps the final move a rename within one volume. The name
        // is fixed for a given path, so two saves to it must not overlap.
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            // Passing false leaves out the byte order mark, so the file starts directly with the
            // JSON.
            var bytes = new UTF8Encoding(false).GetBytes(content);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        // Runs only after the stream is flushed and closed; if an earlier step throws, the
        // previous save is still untouched.
        File.Move(temporary, path, overwrite: true);
    }
}
