using System.Runtime.InteropServices;

namespace Tessik.Tools;

/// <summary>
/// What the kernel counts of the calling thread: page faults, which a page that the system took away or never gave costs,
/// and the times that it was made to give up its core. A late tick without either is the game's own work.
/// </summary>
internal readonly record struct ThreadUsage(long MinorFaults, long MajorFaults, long Preemptions)
{
    private const int OwnThread = 1;

    /// <summary>Zero where the system does not count them.</summary>
    public static ThreadUsage Now() =>
        OperatingSystem.IsLinux() && Read(OwnThread, out var usage) == 0
            ? new ThreadUsage(usage.MinorFaults, usage.MajorFaults, usage.Preemptions)
            : default;

    public static ThreadUsage operator -(ThreadUsage now, ThreadUsage then) =>
        new(now.MinorFaults - then.MinorFaults, now.MajorFaults - then.MajorFaults, now.Preemptions - then.Preemptions);

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int Read(int who, out Counters usage);

    /// <summary>The kernel's record: two times, then fourteen counters.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Counters
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        public long MostResident, SharedText, UnsharedData, UnsharedStack;
        public long MinorFaults, MajorFaults, Swaps, BlocksIn, BlocksOut, MessagesSent, MessagesReceived, Signals;
        public long Yields, Preemptions;
    }
}
