using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>Keeps the process from holding on to the memory of pictures and scenes that are gone.</summary>
internal static class ProcessMemory
{
    // From the GNU C library's malloc.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    private static readonly bool HasGnuAllocator =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Left alone, the allocator soon puts whole textures on its heap, which then never shrinks.</summary>
    public static void Configure()
    {
        if (!HasGnuAllocator)
            return;
        mallopt(MapThreshold, 1 << 20);
        mallopt(TrimThreshold, 8 << 20);
        mallopt(MostArenas, 2);
    }

    /// <summary>Takes longer than a frame, so it is for a change of scene.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuAllocator)
            malloc_trim(0);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int setting, int value);

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint keep);
}
