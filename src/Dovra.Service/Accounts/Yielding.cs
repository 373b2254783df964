using System.Runtime.InteropServices;

namespace Dovra.Service;

/// <summary>
/// Puts the calling thread behind every other on Linux, where .NET's own thread priority changes nothing: a hash then
/// takes only the time that requests leave over. Such a thread gives up its core the moment a request's thread wakes,
/// where one of the lowest priority would first finish its slice, holding the request up for milliseconds.
/// </summary>
internal static class Yielding
{
    private const int OfTheCaller = 0;
    private const int Idle = 5;

    public static void Lower()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            var none = new Parameters();
            // Refused only by an old kernel: the hashes then keep the usual priority.
            _ = sched_setscheduler(OfTheCaller, Idle, ref none);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the hashes keep the usual priority.
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Parameters
    {
        public int Priority;
    }

    [DllImport("libc.so.6")]
    private static extern int sched_setscheduler(int pid, int policy, ref Parameters parameters);
}
