using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gallop.Bench;

/// <summary>
/// Processor time of the whole process (every thread, the software rasteriser's too), in milliseconds. Read from
/// the system's process clock where there is one (to the microsecond); otherwise from the process's total, which
/// only moves in scheduler ticks and serves for long spans.
/// </summary>
static partial class ProcessClock
{
    const int ProcessCpuTimeLinux = 2, ThreadCpuTimeLinux = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec { public long Seconds; public long Nanoseconds; }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    static readonly bool HasClock = OperatingSystem.IsLinux() && TryPrecise(out _);

    /// <summary>Whether the clock is fine enough to time a part of a frame.</summary>
    public static bool Precise => HasClock;

    public static double Milliseconds()
    {
        if (HasClock && TryPrecise(out double ms)) return ms;
        return Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
    }

    /// <summary>Processor time of the calling thread alone, in milliseconds; 0 where the system has no such clock.</summary>
    public static double ThreadMilliseconds() => HasClock && TryPrecise(out double ms, ThreadCpuTimeLinux) ? ms : 0;

    static bool TryPrecise(out double ms, int clock = ProcessCpuTimeLinux)
    {
        ms = 0;
        try
        {
            if (ClockGetTime(clock, out var t) != 0) return false;
            ms = t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
            return true;
        }
        catch (DllNotFoundException) { return false; }
        catch (EntryPointNotFoundException) { return false; }
    }
}
