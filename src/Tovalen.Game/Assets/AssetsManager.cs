using System.Numerics;
using System.Text.Json.Nodes;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Services;

namespace Tovalen.Game.Assets;

/// <summary>Owns the level pictures, the difference positions and the language tables.</summary>
internal sealed class AssetsManager : Behaviour, ILoadedLevelNumber
{
    /// <summary>How many damaged levels in a row a load passes over before it gives up and leaves the alert as the way out.</summary>
    public const int MAX_DAMAGED_LEVEL_SKIPS = 10;

    /// <summary>Bytes of one decoded 945 x 540 RGBA picture; the decode buffer is this size, made once.</summary>
    public const int BYTE_POOL_SIZE = 2_041_200;

    private static readonly Vector2 SPRITE_PIVOT = new(0.5f, 0.5f);

    // The handles of the running level load, released together when it ends.
    private readonly IAssetHandle?[] levelFileHandles = new IAssetHandle?[3];

    // Positions are parsed here first, so a damaged file leaves the last level's list whole.
    private readonly List<Vector2> parsedPositions = new();

    private readonly List<Vector2> positions = new();

    // A picture file's bytes while it is decoded; grown to the largest picture file and kept.
    private byte[] encodedPool = Array.Empty<byte>();
    private readonly SemaphoreSlim pictureTurn = new(1, 1);
    private readonly List<string> cachedPackKeys = new();

    private readonly IAssetStore store;
    private readonly IPictureDecoder pictures;
    private readonly ITextureFactory textures;
    private readonly ILog log;
    private readonly IAlerts alertsManager;
    private readonly DataManager dataManager;
    private readonly PlayerProgress progress;
    private readonly IRemoteSettings remoteSettings;
    private LevelCheckRetry? checkRetry;
    private bool isLastFailureInCheck;

    // The catalogue and pack downloads behind levels beyond the packaged ones.
    private IRemoteLevelPacks remoteLevelPacks;

    // Whether the last failed load failed on the level's own files (damage the player cannot mend), not a download.
    private bool isLastFailureInLevelFiles;

    private int shownPercent = -1;
    private string shownProgressText = "";

    // The level file being read, for the alert of a load that faults.
    private string currentFileName = "";

#pragma warning disable IDE1006 // shared names
    public bool isDownloadingCustomMeta { get; private set; }

    public bool isLoadingLevelAssets { get; private set; }

    public bool isDownloadingAssets { get; private set; }

    public bool isLoadingLanguages { get; private set; }

    public int loadedLevelAssetsNum { get; private set; } = -1;

    public byte[] bytePool { get; }

    /// <summary>Pictures A and B of the last loaded level; the game screen only references them.</summary>
    public Sprite? imageSpriteA { get; private set; }

    public Sprite? imageSpriteB { get; private set; }

    /// <summary>Difference positions of the last loaded level in picture pixels, in file order; refilled per level, so copy to keep.</summary>
    public IReadOnlyList<Vector2> itemPosList => positions;

    /// <summary>The pictures that were current when the last load started, alive until <see cref="ClearOldLevelAssets"/>.</summary>
    public Sprite? oldImageSpriteA { get; private set; }

    public Sprite? oldImageSpriteB { get; private set; }

    /// <summary>Pack keys known to be in the download cache in this run.</summary>
    public IReadOnlyList<string> cachedRemoteLevelsKeyList => cachedPackKeys;

    /// <summary>The language tables by code and the current one; empty until <see cref="LoadLanguageAssetsAsync"/>.</summary>
    public LanguageTables languageTables { get; } = new();

    private TextTranslator? translator;
#pragma warning restore IDE1006

    /// <summary>
    /// The asset store with the decoder and texture maker for pictures, the log, the alerts for failures, the
    /// player record for the pack keys, the remote settings for "num_of_diff", and where levels past the packaged ones come from.
    /// </summary>
    public AssetsManager(IAssetStore assetStore, IPictureDecoder pictureDecoder, ITextureFactory textureFactory, ILog gameLog, IAlerts alerts, DataManager data, PlayerProgress playerProgress,
        IRemoteSettings remote, IRemoteLevelPacks levelPacks)
    {
        store = assetStore;
        pictures = pictureDecoder;
        textures = textureFactory;
        log = gameLog;
        alertsManager = alerts;
        dataManager = data;
        progress = playerProgress;
        remoteSettings = remote;
        remoteLevelPacks = levelPacks;
        bytePool = new byte[BYTE_POOL_SIZE];
    }

    /// <summary>A failed check for new levels waits on <paramref name="retry"/> for its next try, instead of ending the load.</summary>
    internal void UseLevelCheckRetry(LevelCheckRetry retry) => checkRetry = retry;

    /// <summary>Puts another source of level packs in place of the packaged-levels-only one (a host with a content server).</summary>
    internal void UseRemoteLevelPacks(IRemoteLevelPacks packs) => remoteLevelPacks = packs;

    /// <summary>
    /// Loads the player's level; a level whose own files are missing or damaged is reported with its alert and
    /// passed over for the next one (the level number advances and is saved), so damaged content never leaves
    /// the player waiting. A download or catalogue failure is not passed over: its alert says what to do.
    /// </summary>
    public async Task<bool> LoadPlayerLevelAssetsAsync()
    {
        for (var skips = 0; ; skips++)
        {
            var levelNum = dataManager.GetLevelNum();
            if (await LoadLevelAssetsAsync(levelNum))
            {
                checkRetry?.Succeeded();
                return true;
            }

            if (isLastFailureInCheck && checkRetry != null)
            {
                await checkRetry.NextTry;
                skips--;
                continue;
            }

            if (!isLastFailureInLevelFiles || skips >= MAX_DAMAGED_LEVEL_SKIPS || levelNum >= dataManager.GetMaxRemoteLevelNum())
            {
                return false;
            }

            progress.PassOverLevel();
            log.Warning(LevelAssetTexts.SkippedLevelLog(levelNum, dataManager.GetLevelNum()));
        }
    }

    /// <summary>
    /// Loads a level's pictures and positions, the level number first mapped by "num_of_diff". Completes with true
    /// once all three files are in (or when no further level exists, which changes nothing), false after a
    /// failure already shown to the player; a failure leaves <see cref="isLoadingLevelAssets"/> set. One load at a time.
    /// </summary>
    public async Task<bool> LoadLevelAssetsAsync(int levelNum)
    {
        isLastFailureInLevelFiles = false;
        isLastFailureInCheck = false;
        try
        {
            return await LoadLevelAssetsUnguardedAsync(levelNum);
        }
        catch (Exception e)
        {
            // A fault is a failure like any other: the same alert, and the game never waits on it in silence.
            log.Error(LevelAssetTexts.FaultLog(levelNum, e));
            ReleaseLevelFileHandles();
            if (currentFileName.Length > 0)
            {
                isLastFailureInLevelFiles = true;
                alertsManager.ShowAlert(LevelAssetTexts.ERROR_TITLE, LevelAssetTexts.LoadFailedMessage(levelNum, currentFileName), LevelAssetTexts.OK);
            }
            else
            {
                ShowCheckFailed(levelNum);
            }

            return false;
        }
        finally
        {
            currentFileName = "";
        }
    }

    private async Task<bool> LoadLevelAssetsUnguardedAsync(int levelNum)
    {
        isLoadingLevelAssets = true;
        if (imageSpriteA != null)
        {
            oldImageSpriteA = imageSpriteA;
        }

        if (imageSpriteB != null)
        {
            oldImageSpriteB = imageSpriteB;
        }

        levelNum = LevelAssetKeys.MapLevelNum(levelNum, remoteSettings.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_NUM_OF_DIFF));
        var folder = LevelAssetKeys.LOCAL_LEVELS_FOLDER;
        if (levelNum > LevelPacks.MAX_GAME_LOCAL_LEVEL)
        {
            // The ten-difference set ships with the game: it asks for its pack key but never waits on the network.
            var isPackaged = LevelAssetKeys.IsTenDifferenceLevel(levelNum);
            var key = GetRemoteLevelsAddressableAssetKey(levelNum);
            if (key.Length == 0 || key == LevelAssetKeys.END_KEY)
            {
                var isCatalogueRead = await DownloadAddressablesCustomMeta();
                if (!isCatalogueRead && !isPackaged)
                {
                    log.Error(LevelAssetTexts.CheckFailedLog(levelNum));
                    ShowCheckFailed(levelNum);
                    return false;
                }

                key = isCatalogueRead ? GetRemoteLevelsAddressableAssetKey(levelNum) : key;
                if (isPackaged && (key.Length == 0 || key == LevelAssetKeys.END_KEY))
                {
                    log.Warning(LevelAssetTexts.PackagedWithoutKeyLog(levelNum));
                }
                else if (key == LevelAssetKeys.END_KEY)
                {
                    // Past the last level nothing loads; the flag drops so the menu and a later reload are not held up.
                    isLoadingLevelAssets = false;
                    return true;
                }
                else if (key.Length == 0)
                {
                    alertsManager.ShowAlert(LevelAssetTexts.ERROR_TITLE, LevelAssetTexts.NO_VALID_KEY_MESSAGE, LevelAssetTexts.OK);
                    return false;
                }
            }

            if (!isPackaged)
            {
                if (!cachedPackKeys.Contains(key) && !await DownloadRemoteLevelsAsync(key))
                {
                    return false;
                }

                folder = LevelAssetKeys.RemoteFolderOf(key);
            }
        }

        return await LoadLevelFilesAsync(folder, levelNum);
    }

    // With a retry the alert gets its Retry button and the player's load waits for the next try; without one, the plain alert.
    private void ShowCheckFailed(int levelNum)
    {
        isLastFailureInCheck = true;
        if (checkRetry != null)
        {
            checkRetry.Failed(LevelAssetTexts.CHECK_FAILED_TITLE, LevelAssetTexts.CheckFailedMessage(levelNum), Scene.Clock.RealTimeSinceStartup);
        }
        else
        {
            alertsManager.ShowAlert(LevelAssetTexts.CHECK_FAILED_TITLE, LevelAssetTexts.CheckFailedMessage(levelNum), LevelAssetTexts.OK);
        }
    }

    protected override void Update() => checkRetry?.Poll(Scene.Clock.RealTimeSinceStartup);

    /// <summary>Destroys the pictures that were current before the last load; a picture that is still current is kept.</summary>
    public void ClearOldLevelAssets()
    {
        oldImageSpriteA = DestroyUnlessCurrent(oldImageSpriteA, imageSpriteA);
        oldImageSpriteB = DestroyUnlessCurrent(oldImageSpriteB, imageSpriteB);
    }

    /// <summary>Progress of the level-pack download, 0 to 1, or -1 when no download can be measured.</summary>
    public float GetDownloadPercentage() => remoteLevelPacks.GetDownloadPercentage();

    /// <summary>
    /// The line a screen shows while new levels come: "downloading new levels (N%)..." while a pack downloads,
    /// "loading new levels..." while the catalogue is read or before a download can be measured, "" otherwise.
    /// </summary>
    public string GetDownloadProgressText()
    {
        if (!isDownloadingAssets && !isDownloadingCustomMeta)
        {
            return "";
        }

        var percent = isDownloadingAssets ? DownloadProgressText.WholePercent(GetDownloadPercentage()) : -1;
        if (percent < 0)
        {
            return DownloadProgressText.LOADING_NEW_LEVELS;
        }

        // Polled many times a second: the text is made again only when the percentage moves.
        if (percent != shownPercent)
        {
            shownPercent = percent;
            shownProgressText = DownloadProgressText.Downloading(percent);
        }

        return shownProgressText;
    }

    /// <summary>Every language table under its code.</summary>
    public JsonObject languagesObj => languageTables.Tables;

    /// <summary>The current language's table; null when the current code has none.</summary>
    public JsonObject? currentLanguageObj => languageTables.Current;

    /// <summary>
    /// Loads the 15 language tables and makes English current. False after a failure already shown to the
    /// player, with <see cref="isLoadingLanguages"/> left set.
    /// </summary>
    public async Task<bool> LoadLanguageAssetsAsync()
    {
        isLoadingLanguages = true;
        if (!await languageTables.LoadAsync(store, log))
        {
            alertsManager.ShowAlert(LanguageTables.LOAD_FAILED_TITLE, LanguageTables.LOAD_FAILED_MESSAGE, LanguageTables.OK);
            return false;
        }

        isLoadingLanguages = false;
        return true;
    }

    /// <summary>
    /// The texts of the first start's level making in the player's language, read from that one table (the
    /// tables load later); English when it cannot be read. Never faults.
    /// </summary>
    public async Task<LevelPreparationTexts> LoadLevelPreparationTextsAsync(string langCode)
    {
        JsonObject? table = null;
        try
        {
            var handle = await store.LoadAsync(LanguageTables.KeyFor(langCode));
            if (handle.IsSucceeded)
            {
                table = LanguageTables.Parse(handle.Bytes, out _);
            }

            handle.Release();
        }
        catch (Exception e)
        {
            log.Warning($"The language table {LanguageTables.KeyFor(langCode)} could not be read for the level making: {e.Message}");
        }

        return new LevelPreparationTexts(langCode, table);
    }

    /// <summary>Whether the language's table was loaded, so the language can be offered.</summary>
    public bool CheckIfLanguageAvailable(string code) => languageTables.Tables[code] is JsonObject;

    /// <summary>The saved language when its table is loaded; otherwise English for this run (logged), the saved choice untouched.</summary>
    public string GetPlayableLanguage(string savedCode)
    {
        if (CheckIfLanguageAvailable(savedCode))
        {
            return savedCode;
        }

        log.Warning(LanguageTables.UnavailableLog(savedCode));
        return LanguageList.LANG_CODE_DEFAULT;
    }

    public void SetCurrentLanguage(string code) => languageTables.SetCurrentLanguage(code);

    /// <summary>The current language's text for the key; empty when it has none. Never falls back to English.</summary>
    public string GetLanguageString(string key) => languageTables.GetLanguageString(key);

    /// <summary>A text written in English where it arises (an alert, a status line) in the current language, when the tables hold it.</summary>
    public string Translate(string english) => (translator ??= new TextTranslator(languageTables)).Translate(english);

    /// <summary>The same in the language of <paramref name="langCode"/>, which need not be current.</summary>
    public string Translate(string english, string langCode) => (translator ??= new TextTranslator(languageTables)).Translate(english, langCode);

    /// <summary>The current language is written right to left: layouts whose order means something are mirrored.</summary>
    public bool CheckIfRightToLeft() => LanguageList.CheckIfRightToLeft(languageTables.CurrentCode);

    /// <summary>The face a language's texts are drawn in (the unicode one for the scripts the rounded face lacks).</summary>
    public static FontAsset? TextFontFor(string langCode, bool isBold)
        => FontCatalog.CheckIfUsesUniFont(langCode)
            ? FontCatalog.Get(FontType.ARIAL_UNICODE, langCode)
            : FontCatalog.Get(isBold ? FontType.MUSEO_SANS_ROUNDED_1000 : FontType.MUSEO_SANS_ROUNDED_900, langCode);

    /// <summary>The face the current language's texts are drawn in (the unicode one for the scripts the rounded face lacks).</summary>
    public FontAsset? CurrentTextFont(bool isBold)
        => languageTables.CurrentCode.Length > 0 && FontCatalog.CheckIfUsesUniFont(languageTables.CurrentCode)
            ? GetFontAsset(FontType.ARIAL_UNICODE)
            : GetFontAsset(isBold ? FontType.MUSEO_SANS_ROUNDED_1000 : FontType.MUSEO_SANS_ROUNDED_900);

    /// <summary>The font of the type, hinted with the current language; null for a value that is no font type.</summary>
    public FontAsset? GetFontAsset(FontType fontType) => FontCatalog.Get(fontType, languageTables.CurrentCode);

    /// <summary>Empties the asset store's download cache and logs whether it worked.</summary>
    public void ClearCache() => log.Info(LevelAssetTexts.ClearCacheLog(store.ClearCache()));

    private async Task<bool> LoadLevelFilesAsync(string folder, int levelNum)
    {
        var fileNames = LevelAssetKeys.LEVEL_FILE_NAMES;
        for (var i = 0; i < fileNames.Count; i++)
        {
            var fileName = fileNames[i];
            currentFileName = fileName;
            var handle = await store.LoadAsync(LevelAssetKeys.KeyOf(folder, levelNum, fileName));
            levelFileHandles[i] = handle;
            if (!handle.IsSucceeded)
            {
                log.Error(LevelAssetTexts.LoadFailedLog(fileName));
                return FailLevelLoad(levelNum, fileName);
            }

            // A picture is decoded where the host likes (a worker, on the desktop): the frame only uploads it. The
            // buffers are one load's at a time, however the loads overlap.
            await pictureTurn.WaitAsync();
            try
            {
                var decoded = default(PictureDecodeResult);
                if (handle.Name is LevelAssetKeys.PICTURE_A_ASSET or LevelAssetKeys.PICTURE_B_ASSET)
                {
                    decoded = await pictures.DecodeAsync(CopyEncoded(handle.Bytes), bytePool);
                }

                if (!TryTakeLevelFile(handle, levelNum, decoded, out var problem))
                {
                    log.Error(LevelAssetTexts.DamagedFileLog(fileName, problem));
                    return FailLevelLoad(levelNum, fileName);
                }
            }
            finally
            {
                pictureTurn.Release();
            }
        }

        // Pictures now live in textures and positions in the list; the file contents can go.
        ReleaseLevelFileHandles();
        isLoadingLevelAssets = false;
        loadedLevelAssetsNum = levelNum;
        return true;
    }

    private bool TryTakeLevelFile(IAssetHandle handle, int levelNum, in PictureDecodeResult decoded, out string problem)
    {
        problem = "";
        switch (handle.Name)
        {
            case LevelAssetKeys.PICTURE_A_ASSET:
                var a = CreateSpriteFromDecoded(decoded, out problem);
                imageSpriteA = a ?? imageSpriteA;
                return a != null;
            case LevelAssetKeys.PICTURE_B_ASSET:
                var b = CreateSpriteFromDecoded(decoded, out problem);
                imageSpriteB = b ?? imageSpriteB;
                return b != null;
            case LevelAssetKeys.POSITIONS_ASSET:
                return CreateItemPosList(handle.Bytes, ItemPositions.ExpectedCountOf(levelNum), out problem);
            default:
                return true;
        }
    }

    // Damaged data gets the same alert as a failed request, and the game stays in its loading state.
    private bool FailLevelLoad(int levelNum, string fileName)
    {
        isLastFailureInLevelFiles = true;
        ReleaseLevelFileHandles();
        alertsManager.ShowAlert(LevelAssetTexts.ERROR_TITLE, LevelAssetTexts.LoadFailedMessage(levelNum, fileName), LevelAssetTexts.OK);
        return false;
    }

    private void ReleaseLevelFileHandles()
    {
        for (var i = 0; i < levelFileHandles.Length; i++)
        {
            levelFileHandles[i]?.Release();
            levelFileHandles[i] = null;
        }
    }

    // The file's bytes go into a buffer kept from load to load, so a decoder on a worker has them as long as it needs.
    private ReadOnlyMemory<byte> CopyEncoded(ReadOnlySpan<byte> bytes)
    {
        if (encodedPool.Length < bytes.Length)
        {
            encodedPool = new byte[bytes.Length + bytes.Length / 4];
        }

        bytes.CopyTo(encodedPool);
        return encodedPool.AsMemory(0, bytes.Length);
    }

    /// <summary>A picture decoded into <see cref="bytePool"/>, into a texture, as a sprite of 100 pixels per unit pivoted at its centre.</summary>
    private Sprite? CreateSpriteFromDecoded(in PictureDecodeResult decoded, out string problem)
    {
        if (!decoded.IsDecoded)
        {
            problem = decoded.Problem ?? "";
            return null;
        }

        // Positions, panels and the decode buffer all assume the one picture size; B is checked against it like A.
        if (decoded.Width != PictureCoordinates.PICTURE_WIDTH || decoded.Height != PictureCoordinates.PICTURE_HEIGHT)
        {
            problem = $"the picture is {decoded.Width} x {decoded.Height}, not {PictureCoordinates.PICTURE_WIDTH} x {PictureCoordinates.PICTURE_HEIGHT}";
            return null;
        }

        problem = "";
        var texture = textures.CreateTexture(decoded.Width, decoded.Height, bytePool.AsSpan(0, decoded.ByteCount));
        return new Sprite(texture, new PixelRect(0, 0, decoded.Width, decoded.Height), SPRITE_PIVOT, PictureCoordinates.PIXELS_PER_UNIT);
    }

    /// <summary>Refills the positions from a position file; a damaged file leaves the list as it was.</summary>
    private bool CreateItemPosList(ReadOnlySpan<byte> json, int expectedCount, out string problem)
    {
        if (!ItemPositions.TryParse(json, parsedPositions, out problem) || !ItemPositions.CheckIfPlayable(parsedPositions, expectedCount, out problem))
        {
            return false;
        }

        positions.Clear();
        positions.AddRange(parsedPositions);
        return true;
    }

    private Sprite? DestroyUnlessCurrent(Sprite? old, Sprite? current)
    {
        if (old != null && !ReferenceEquals(old, current))
        {
            textures.Release(old.Texture);
        }

        return null;
    }

    private string GetRemoteLevelsAddressableAssetKey(int levelNum) => LevelAssetKeys.FindPackKey(dataManager.GetRemoteLevelKeysArray(), levelNum);

    private async Task<bool> DownloadAddressablesCustomMeta()
    {
        isDownloadingCustomMeta = true;
        try
        {
            return await remoteLevelPacks.DownloadCustomMetaAsync();
        }
        finally
        {
            isDownloadingCustomMeta = false;
        }
    }

    private async Task<bool> DownloadRemoteLevelsAsync(string key)
    {
        isDownloadingAssets = true;
        try
        {
            var isDownloaded = await remoteLevelPacks.DownloadPackAsync(key);
            if (isDownloaded && !cachedPackKeys.Contains(key))
            {
                cachedPackKeys.Add(key);
            }

            return isDownloaded;
        }
        finally
        {
            isDownloadingAssets = false;
        }
    }
}
