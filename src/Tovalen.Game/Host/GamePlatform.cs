using Tovalen.Engine.Audio;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Preferences;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Time;

namespace Tovalen.Game.Host;

/// <summary>Everything the game takes from its host: services, settings, the data folder and the screen.</summary>
public sealed class GamePlatform
{
    public required ILog Log { get; init; }

    public required IWallClock WallClock { get; init; }

    public required IRandomSource Random { get; init; }

    public required IPreferences Preferences { get; init; }

    public required ITextureFactory Textures { get; init; }

    public required IArtLibrary Art { get; init; }

    public required ISoundLibrary Sounds { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IHaptics Haptics { get; init; }

    /// <summary>The pointer is a mouse (a desktop): zoom is the wheel or a right-button drag, not a pinch, and the tutorial shows that.</summary>
    public bool HasMouse { get; init; }

    public required IUrlOpener Urls { get; init; }

    /// <summary>Shapes and rasterises the page viewer's texts, as the host's renderer does every other text.</summary>
    public required IRichTextRasterizer PageText { get; init; }

    /// <summary>Fetches the web pages the page viewer shows (the terms pages).</summary>
    public required IPageFetcher Pages { get; init; }

    public required IDeviceControl Device { get; init; }

    /// <summary>The system's clipboard; a clipboard of the process's own where the host has none.</summary>
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public required IDarkModeSource DarkMode { get; init; }

    public required IReviewService Review { get; init; }

    public required INetworkReachability Network { get; init; }

    /// <summary>The HTTP handler every request of the game goes through; the host owns and disposes it.</summary>
    public required HttpMessageHandler Http { get; init; }

    /// <summary>The identity providers' sign-in.</summary>
    public required ISignInService SignIn { get; init; }

    public required IServiceApp ServiceApp { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IMessaging Messaging { get; init; }

    public required IAttribution Attribution { get; init; }

    /// <summary>The ad mediation and header-bidding networks.</summary>
    public required IAdNetwork Ads { get; init; }

    public required DeviceInfo DeviceInfo { get; init; }

    public required BuildSettings Settings { get; init; }

    /// <summary>Writes the save file whole, away from the frame.</summary>
    public required ISaveFileWriter SaveWriter { get; init; }

    /// <summary>The persistent data folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packaged content: "LocalLevels/&lt;n&gt;/" and "LocalLanguages/" live under it.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The asset system the level files (and other content) are loaded through.</summary>
    public required IAssetStore Assets { get; init; }

    /// <summary>Makes the local levels at the first start when the package has none; null when the content folder carries them.</summary>
    public ILocalLevelMaker? LocalLevels { get; init; }

    /// <summary>Downloaded level packs and their cache; without them only the packaged levels are played.</summary>
    public ILevelPackDownloads? LevelPacks { get; init; }

    /// <summary>The WebP decoder for level pictures.</summary>
    public required IPictureDecoder Pictures { get; init; }

    public required ScreenInfo Screen { get; init; }

    /// <summary>The app's pauses and resumes; a host that never pauses may leave the default.</summary>
    public IAppLifecycle Lifecycle { get; init; } = new AppLifecycle();
}
