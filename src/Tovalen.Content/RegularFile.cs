using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tovalen.Content;

/// <summary>
/// Whole-file reads of small state files (the save file, preferences, ids, caches, settings). Only a regular
/// file is read: a FIFO, a device or a folder in its place is refused at once instead of blocking the caller,
/// and a file over the cap is refused unread. Failures tell damage from a passing fault:
/// <see cref="InvalidDataException"/> means the file is not one we could ever read (over the cap, not a regular
/// file); <see cref="FileNotFoundException"/> means there is none; any other <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/> is a fault that may pass (a lock, a permission, the disk).
/// </summary>
public static class RegularFile
{
    /// <summary>Reads the whole file; see the class for what each failure means.</summary>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (Directory.Exists(path))
        {
            throw new InvalidDataException($"{path} is a folder, not a file.");
        }

        using var stream = OpenRead(path);
        if (!stream.CanSeek)
        {
            throw new InvalidDataException($"{path} is not a regular file.");
        }

        var length = stream.Length;
        if (length > maxBytes)
        {
            throw new InvalidDataException($"{path} is {length} bytes, more than the {maxBytes} such a file can have.");
        }

        // Read one byte past the length, so a file that grew meanwhile is caught rather than cut.
        var buffer = new byte[length + 1];
        var total = 0;
        int n;
        while (total < buffer.Length && (n = stream.Read(buffer, total, buffer.Length - total)) > 0)
        {
            total += n;
        }

        if (total > length)
        {
            throw new IOException($"{path} changed while it was read.");
        }

        return buffer.AsSpan(0, total).ToArray();
    }

    private static FileStream OpenRead(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        // A FIFO blocks an ordinary open until a writer comes; non-blocking, the open returns at once.
        var flags = OperatingSystem.IsMacOS() || OperatingSystem.IsIOS() ? MAC_O_NONBLOCK | MAC_O_CLOEXEC : LINUX_O_NONBLOCK | LINUX_O_CLOEXEC;
        var fd = NativeMethods.open(path, flags);
        if (fd < 0)
        {
            throw ErrorOf(Marshal.GetLastPInvokeError(), path);
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            // Readers share, a writer that holds the file whole (FileShare.None) keeps them out, as FileStream does.
            if (NativeMethods.flock(fd, LOCK_SH | LOCK_NB) != 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                if (errno is EWOULDBLOCK_LINUX or EWOULDBLOCK_MAC)
                {
                    throw new IOException($"{path} is held by another writer.");
                }
            }

            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static Exception ErrorOf(int errno, string path) => errno switch
    {
        ENOENT => new FileNotFoundException($"{path} does not exist.", path),
        ENOTDIR => new FileNotFoundException($"A part of {path} is not a folder.", path),
        EACCES or EPERM => new UnauthorizedAccessException($"{path} may not be read (error {errno})."),
        _ => new IOException($"{path} could not be opened (error {errno})."),
    };

    private const int LINUX_O_NONBLOCK = 0x800;
    private const int LINUX_O_CLOEXEC = 0x80000;
    private const int MAC_O_NONBLOCK = 0x4;
    private const int MAC_O_CLOEXEC = 0x1000000;
    private const int LOCK_SH = 1;
    private const int LOCK_NB = 4;
    private const int EPERM = 1;
    private const int ENOENT = 2;
    private const int EACCES = 13;
    private const int ENOTDIR = 20;
    private const int EWOULDBLOCK_LINUX = 11;
    private const int EWOULDBLOCK_MAC = 35;

    private static class NativeMethods
    {
#pragma warning disable SYSLIB1054, CA2101 // a plain libc call; the path goes as UTF-8
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int fd, int operation);
#pragma warning restore SYSLIB1054, CA2101
    }
}
