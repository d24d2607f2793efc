using System.Runtime.InteropServices;

namespace Tovalen.Server.Hosting;

/// <summary>
/// The process's limit on open files (sockets among them), as the system reports it once the runtime has
/// raised the soft limit at start. Null where the system has no such limit to read (Windows).
/// </summary>
internal static partial class FileLimit
{
    // RLIMIT_NOFILE differs between the two Unix families the game ships for.
    private const int RLIMIT_NOFILE_LINUX = 7;
    private const int RLIMIT_NOFILE_BSD = 8;

    public static int? Read()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        var resource = OperatingSystem.IsLinux() ? RLIMIT_NOFILE_LINUX : RLIMIT_NOFILE_BSD;
        try
        {
            if (getrlimit(resource, out var limit) != 0)
            {
                return null;
            }

            // "No limit" is a huge number on both families; anything past int is as good as none.
            return limit.Current > int.MaxValue ? int.MaxValue : (int)limit.Current;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RLimit
    {
        public ulong Current;
        public ulong Maximum;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out RLimit limit);
}
