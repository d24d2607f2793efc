using System.Runtime.InteropServices;

namespace Tovalen.LevelGen.Cli;

/// <summary>
/// Keeps the C heap's freed memory in the process for a generator run. Each WebP encode allocates and frees
/// several megabytes; with glibc's defaults those go back to the kernel and come again as fresh pages,
/// so the workers spent a tenth of their time in page faults and in the cross-core flushes that every
/// unmapping sends. A command line run is short, so holding the memory costs nothing.
/// </summary>
internal static class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;

    // glibc caps the mmap threshold at half its arena heap size, 32 MB on 64-bit systems.
    private const int MMAP_THRESHOLD_BYTES = 32 * 1024 * 1024;
    private const int TRIM_THRESHOLD_BYTES = 512 * 1024 * 1024;

    /// <summary>True when the heap took the settings (Linux with glibc); elsewhere nothing changes.</summary>
    public static bool KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return NativeMethods.mallopt(M_MMAP_THRESHOLD, MMAP_THRESHOLD_BYTES) == 1
                && NativeMethods.mallopt(M_TRIM_THRESHOLD, TRIM_THRESHOLD_BYTES) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl has no mallopt): its defaults stay.
            return false;
        }
    }

    private static class NativeMethods
    {
#pragma warning disable SYSLIB1054 // a plain libc call with int arguments
        [DllImport("libc")]
        public static extern int mallopt(int param, int value);
#pragma warning restore SYSLIB1054
    }
}
