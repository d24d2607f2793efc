using Tovalen.Engine.Core;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Headless;

/// <summary>How a headless run is set up; every service left null gets the host's default.</summary>
public sealed class HeadlessOptions
{
    public ScreenInfo Screen { get; set; } = ScreenInfo.Full(1080, 1920, 420f);

    /// <summary>The data folder; a fresh temporary one (deleted on dispose) when null.</summary>
    public string? DataFolder { get; set; }

    /// <summary>The packaged content (LocalLevels/, LocalLanguages/); the "Content" folder beside the running assembly when null.</summary>
    public string? ContentFolder { get; set; }

    /// <summary>
    /// Makes the local levels at the first start, as a package without levels does; the local store then reads
    /// "LocalLevels/" from its <see cref="ILocalLevelMaker.RootFolder"/>. Null: the content folder carries them.
    /// </summary>
    public ILocalLevelMaker? LocalLevels { get; set; }

    /// <summary>The asset store; the local store over <see cref="ContentFolder"/> when null.</summary>
    public IAssetStore? Assets { get; set; }

    /// <summary>
    /// Whether levels past the packaged ones come from the content server of the settings, through <see cref="Http"/>,
    /// into a pack cache in the data folder; otherwise the host plays only the packaged levels.
    /// </summary>
    public bool DownloadsLevelPacks { get; set; }

    /// <summary>The key shared with the server's "PackGrantKey", as the desktop shares one with its embedded server; null for none.</summary>
    public byte[]? PackGrantKey { get; set; }

    /// <summary>The pack downloads' deadline and least speed; the game's own when null.</summary>
    public Tovalen.Platform.Assets.PackDownloadLimits? PackDownloadLimits { get; set; }

    /// <summary>
    /// Whether the save file is written by the desktop's background writer; otherwise on the calling thread, so the
    /// file is there (or its failure heard) the moment the game saves.
    /// </summary>
    public bool BackgroundSaves { get; set; }

    /// <summary>A save writer of the test's own (one that holds writes, or fails them); it takes the place of both above.</summary>
    public ISaveFileWriter? SaveWriter { get; set; }

    public DateTimeOffset StartTime { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public int RandomSeed { get; set; } = 1234;

    /// <summary>The build settings; read from the settings.json beside the running assembly when null.</summary>
    public BuildSettings? Settings { get; set; }

    /// <summary>The key-value preferences, or null for ones in memory that end with the host (a file's keep them across launches).</summary>
    public Tovalen.Engine.Preferences.IPreferences? Preferences { get; set; }

    public IReviewService? Review { get; set; }

    public IDarkModeSource? DarkMode { get; set; }

    /// <summary>The ad networks; the simulated network with the settings' fill, load time and failure rate when null.</summary>
    public IAdNetwork? Ads { get; set; }

    public IServiceApp? ServiceApp { get; set; }

    public IAnalytics? Analytics { get; set; }

    public IRemoteConfig? RemoteConfig { get; set; }

    public IMessaging? Messaging { get; set; }

    public IAttribution? Attribution { get; set; }

    /// <summary>The page viewer's fetcher; an HTTP fetcher with no network behind it when null.</summary>
    public IPageFetcher? Pages { get; set; }

    /// <summary>The HTTP handler the game's requests go through; one with no network behind it when null.</summary>
    public HttpMessageHandler? Http { get; set; }

    /// <summary>The address the scripted tester types at the development provider's sign-in page; none closes the page.</summary>
    public string? SignInEmail { get; set; } = "tester@example.com";

    /// <summary>Plays as a desktop with a mouse (the tutorial shows the wheel), not as a phone's fingers.</summary>
    public bool HasMouse { get; set; }

    public string CountryCode { get; set; } = "US";
}
