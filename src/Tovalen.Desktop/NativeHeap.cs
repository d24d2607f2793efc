using System.Runtime.InteropServices;

namespace Tovalen.Desktop;

/// <summary>
/// Settings of the C library's allocator that the window's memory depends on. The level pictures, their decodes
/// and their texture uploads are buffers of megabytes, made and freed level after level by Skia and the GL driver.
/// glibc raises its threshold for serving large blocks from their own mappings each time one is freed, so after the
/// first level they come from the main heap instead, where the holes they leave are not given back and the
/// process grows by a few megabytes a level. A fixed threshold keeps them in mappings that go back on free.
/// </summary>
internal static class NativeHeap
{
    // glibc's mallopt parameter, and its default threshold (128 KiB), which mallopt then keeps fixed.
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK_BYTES = 128 * 1024;

    /// <summary>Fixes the large-block threshold on Linux with glibc; elsewhere, or without mallopt, does nothing.</summary>
    public static bool KeepLargeBlocksMapped()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK_BYTES) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt", CallingConvention = CallingConvention.Cdecl)]
    private static extern int mallopt(int param, int value);
}
