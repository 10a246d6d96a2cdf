using System.Runtime.InteropServices;

namespace Gunwagon.Workbench;

/// <summary>
/// The processor time that the calling thread has had, which leaves out the time it waited or stood aside for other work: on a
/// busy machine it holds far steadier than the time on the clock.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    /// <summary>In milliseconds; 0 where the system cannot tell.</summary>
    public static double Now()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadProcessorTime, out var time) != 0)
        {
            return 0d;
        }

        return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
