using System.Globalization;

namespace Tovalen.Game.Assets;

/// <summary>The progress line shown while new levels download; written in English whatever the language.</summary>
internal static class DownloadProgressText
{
    public const string LOADING_NEW_LEVELS = "loading new levels...";
    public const string DOWNLOADING_FORMAT = "downloading new levels ({0}%)...";

    /// <summary>A download fraction as the whole percent shown (rounded down), or −1 while nothing is measurable yet.</summary>
    public static int WholePercent(float fraction) => fraction < 0f ? -1 : (int)MathF.Floor(fraction * 100f);

    /// <summary>"downloading new levels (N%)..." for a whole percent.</summary>
    public static string Downloading(int wholePercent) => string.Format(CultureInfo.InvariantCulture, DOWNLOADING_FORMAT, wholePercent);
}
