using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovalen.Desktop;

/// <summary>The CPU time of the whole process, every thread (the GL driver's included), for the frame timings.</summary>
internal static class ProcessCpuClock
{
    private const int CLOCK_PROCESS_CPUTIME_ID = 2;
    private const int CLOCK_THREAD_CPUTIME_ID = 3;

    /// <summary>Seconds of CPU the process has used.</summary>
    public static double Seconds()
    {
        // A system call without allocating where the system has it; elsewhere the runtime's own count.
        if (OperatingSystem.IsLinux() && clock_gettime(CLOCK_PROCESS_CPUTIME_ID, out var time) == 0)
        {
            return time.Seconds + time.Nanoseconds * 1e-9;
        }

        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime.TotalSeconds;
    }

    /// <summary>Seconds of CPU the calling thread has used; 0 where the system does not say.</summary>
    public static double ThreadSeconds()
        => OperatingSystem.IsLinux() && clock_gettime(CLOCK_THREAD_CPUTIME_ID, out var time) == 0 ? time.Seconds + time.Nanoseconds * 1e-9 : 0;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime", CallingConvention = CallingConvention.Cdecl)]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
