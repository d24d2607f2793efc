/*
 * Holds the state for level pictures and language tables: loading flags, the loaded level number,
 * the decode buffer and the cached collections. Init links it to the other managers through the
 * owner and puts that state back to its starting values.
 */
using System.Text.Json.Nodes;
using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.Assets;

/// <summary>Owns the level pictures, the difference positions and the language tables.</summary>
public sealed class AssetsManager : Behaviour
{
    /// <summary>Bytes of one decoded 945 x 540 RGBA picture; the decode buffer is this size, made once.</summary>
    public const int BYTE_POOL_SIZE = 2_041_200;

    public MainManager mainManager = null!;
    public AlertsManager alertsManager = null!;
    public WebReqManager webReqManager = null!;
    public DataManager dataManager = null!;
    public FirebaseManager firebaseManager = null!;

    public bool isDownloadingCustomMeta;
    public bool isLoadingLevelAssets;
    public bool isDownloadingAssets;
    public bool isLoadingLanguages;
    /// <summary>
    /// Starts at -1, and Init returns it to -1.
    /// </summary>
    public int loadedLevelAssetsNum = -1;
    public byte[] bytePool = Array.Empty<byte>();
    public List<string> cachedRemoteLevelsKeyList = new();
    public JsonObject languagesObj = new();

    /// <summary>
    /// Copies the owner's manager references as they stand, so the owner must have set them before
    /// this call.
    /// </summary>
    public void Init(MainManager owner)
    {
        mainManager = owner;
        alertsManager = owner.alertsManager;
        webReqManager = owner.webReqManager;
        dataManager = owner.dataManager;
        firebaseManager = owner.firebaseManager;
        isDownloadingCustomMeta = false;
        isLoadingLevelAssets = false;
        isDownloadingAssets = false;
        isLoadingLanguages = false;
        loadedLevelAssetsNum = -1;
        // The first Init replaces the empty array with 945 x 540 x 4 = 2,041,200 bytes; a later
        // one keeps the buffer and its old contents.
        if (bytePool.Length != BYTE_POOL_SIZE)
        {
            bytePool = new byte[BYTE_POOL_SIZE];
        }

        // New objects rather than cleared ones, so a reference taken before a repeated Init still
        // points to the old list or table.
        cachedRemoteLevelsKeyList = new List<string>();
        languagesObj = new JsonObject();
    }
}
