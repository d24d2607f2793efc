namespace Tovalen.Platform.Assets;

/// <summary>The bytes the current user may still write on the disk that holds a folder.</summary>
public static class DiskSpace
{
    /// <summary>The free bytes where the folder (or its nearest existing parent) lies; <see cref="long.MaxValue"/> when the system will not say.</summary>
    public static long FreeBytesAt(string folder)
    {
        try
        {
            var existing = Path.GetFullPath(folder);
            while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
            {
                existing = parent;
            }

            return new DriveInfo(existing).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Not knowing is no reason to refuse a pack; the copy's own caps still hold.
            return long.MaxValue;
        }
    }
}
