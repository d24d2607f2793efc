using System.Globalization;
using System.Text.Json.Nodes;
using Tovalen.Engine.Logging;

namespace Tovalen.Game.Data;

/// <summary>
/// The cloud copy of a signed-in player's progress: the changes noted since the last accepted save, sent with the
/// save time and the identity in a partial or a complete save, and the copy fetched at start-up or sign-in.
/// </summary>
internal sealed class CloudCopy(WebReqManager webReqManager, ILog log)
{
    public const int CLOUD_ANSWER_MAX_DEPTH = 8;

    private static readonly System.Text.Json.JsonSerializerOptions COMPACT = new()
    {
        WriteIndented = false,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

#pragma warning disable IDE1006 // shared name
    /// <summary>Changes of the level number and hint count not yet sent; set again as each change is noted.</summary>
    public JsonObject cloudData { get; private set; } = new();
#pragma warning restore IDE1006

    /// <summary>Forgets every noted change, as at start-up.</summary>
    public void Reset() => cloudData = new JsonObject();

    /// <summary>The cloud answer as an object: depth and size are capped, and anything but an object throws.</summary>
    public static JsonObject ParseCloudObject(string answer)
    {
        var node = JsonNode.Parse(answer, documentOptions: new System.Text.Json.JsonDocumentOptions { MaxDepth = CLOUD_ANSWER_MAX_DEPTH });
        return node as JsonObject ?? throw new FormatException("The cloud answer is not a JSON object.");
    }

    /// <summary>The account's copy as the server's text, or "" when there was no usable answer.</summary>
    public Task<string> FetchAsync(LocalData record) => webReqManager.GetCloudDataAsync(record.userID, record.authP);

    /// <summary>
    /// Sends the noted changes (a complete save first notes the level number, the hint count and
    /// <paramref name="calmMode"/>) with the save time
    /// and the identity; false when no one is signed in or the server did not take it, the noted members then
    /// staying for the next save. Failures are logged, never thrown.
    /// </summary>
    public async Task<bool> SendAsync(LocalData? record, bool isComplete, bool calmMode = false)
    {
        if (record == null || record.userID.Length == 0)
        {
            return false;
        }

        try
        {
            if (isComplete)
            {
                cloudData[CloudDataKeys.DB_KEY_LEVEL_NUM] = record.levelNum;
                cloudData[CloudDataKeys.DB_KEY_HINTS] = record.hintsCount;
                cloudData[CloudDataKeys.DB_KEY_CALM_MODE] = calmMode;
            }

            cloudData[CloudDataKeys.DB_KEY_LAST_UPDATE_TIME] = record.localDataLastSaveTime;
            cloudData[CloudDataKeys.DB_KEY_USER_ID] = record.userID;
            cloudData[CloudDataKeys.DB_KEY_AUTH_P] = record.authP;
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
            log.Error(string.Format(CultureInfo.InvariantCulture, "SaveCloudData failed. Exception: {0}", e.GetType().Name + ": " + e.Message));
            return false;
        }
    }
}
