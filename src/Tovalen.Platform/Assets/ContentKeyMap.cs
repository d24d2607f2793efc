namespace Tovalen.Platform.Assets;

/// <summary>
/// Maps asset keys ("Assets/_Main/AddressableAssets/LocalLevels/12/1.bytes") onto files under the content
/// folder ("Content/LocalLevels/12/1.bytes"). Keys come from level numbers and, later, from a downloaded
/// catalogue, so every segment is checked to be a plain name: nothing can point outside the folder.
/// </summary>
public static class ContentKeyMap
{
    public const string KEY_PREFIX = "Assets/_Main/AddressableAssets/";

    public const int MAX_SEGMENT_LENGTH = 128;

    /// <summary>The file for the key, or false with the reason when the key names nothing in the content folder.</summary>
    public static bool TryMap(string contentFolder, string key, out string path, out string problem)
    {
        path = "";
        if (!key.StartsWith(KEY_PREFIX, StringComparison.Ordinal))
        {
            problem = "the key is not under " + KEY_PREFIX;
            return false;
        }

        var segments = key[KEY_PREFIX.Length..].Split('/');
        if (segments.Length < 2)
        {
            problem = "the key names no file inside a folder";
            return false;
        }

        foreach (var segment in segments)
        {
            if (!IsPlainName(segment))
            {
                problem = "the key has a part that is not a plain name";
                return false;
            }
        }

        var root = Path.GetFullPath(contentFolder);
        var full = Path.GetFullPath(Path.Combine(root, Path.Combine(segments)));
        if (!full.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            problem = "the key leads outside the content folder";
            return false;
        }

        path = full;
        problem = "";
        return true;
    }

    /// <summary>The asset's name: its file name without the extension.</summary>
    public static string AssetNameOf(string key)
    {
        var slash = key.LastIndexOf('/');
        var file = slash < 0 ? key : key[(slash + 1)..];
        var dot = file.IndexOf('.');
        return dot < 0 ? file : file[..dot];
    }

    // Letters, digits, '_', '-' and '.', never only dots: no separators, no parent folder, no drive.
    private static bool IsPlainName(string segment)
    {
        if (segment.Length == 0 || segment.Length > MAX_SEGMENT_LENGTH)
        {
            return false;
        }

        var onlyDots = true;
        foreach (var c in segment)
        {
            if (c != '.')
            {
                onlyDots = false;
            }

            if (!(char.IsAsciiLetterOrDigit(c) || c == '_' || c == '-' || c == '.'))
            {
                return false;
            }
        }

        return !onlyDots;
    }
}
