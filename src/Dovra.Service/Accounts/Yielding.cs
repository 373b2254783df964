using System.Runtime.InteropServices;

namespace Dovra.Service;

/// <summary>
/// Puts the calling thread behind every other on Linux, where .NET's own thread priority changes nothing: a hash
/// then takes only the time that cheap requests leave over.
/// </summary>
internal static class Yielding
{
    private const int OfAThread = 0;
    private const int Lowest = 19;

    public static void Lower()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = setpriority(OfAThread, gettid(), Lowest);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the hashes keep the usual priority.
        }
    }

    [DllImport("libc.so.6")]
    private static extern int setpriority(int which, int who, int priority);

    [DllImport("libc.so.6")]
    private static extern int gettid();
}
