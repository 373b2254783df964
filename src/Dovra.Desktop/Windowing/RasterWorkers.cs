using System.Runtime.InteropServices;

namespace Dovra.Desktop;

/// <summary>
/// Mesa's software driver rasterises with one worker thread for each core, and every flush wakes all of them and waits
/// until each has looked for work, however little there is. For a change of a few hundred pixels, waking fifteen idle
/// cores costs many times the drawing. While the game rests and only small parts change, the workers are gathered on the
/// core of the thread that draws, and that thread is kept there too, so that waking them wakes no other core; as soon as
/// something moves in answer to the player, or a large part changes, they are all spread over every core again.
/// </summary>
internal sealed unsafe class RasterWorkers
{
    private const string NamePrefix = "llvmpipe-";
    private const int MaskBytes = 128;

    private readonly int[] threads;
    private readonly byte[] everyCore = new byte[MaskBytes];
    private bool gathered;

    private RasterWorkers(int[] threads)
    {
        this.threads = threads;
        fixed (byte* mask = everyCore)
            sched_getaffinity(0, MaskBytes, mask);
    }

    /// <summary>The driver's workers in this process, if it is Linux and there are any.</summary>
    public static RasterWorkers? Find(string prefix = NamePrefix)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var threads = ThreadsNamed(prefix);
        return threads.Count > 0 ? new([.. threads]) : null;
    }

    /// <summary>The threads of a process whose names start so; one that ends meanwhile is passed over. Linux only.</summary>
    /// <param name="process">Its id, or "self".</param>
    public static List<int> ThreadsNamed(string prefix, string process = "self")
    {
        var threads = new List<int>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{process}/task"))
            if (
                int.TryParse(Path.GetFileName(task), out var id)
                && TryRead(Path.Combine(task, "comm")) is { } name
                && name.StartsWith(prefix, StringComparison.Ordinal)
            )
                threads.Add(id);
        return threads;
    }

    public IReadOnlyList<int> Threads => threads;

    /// <summary>Onto the core that the calling thread is on now, with it.</summary>
    public void Gather()
    {
        var core = gathered ? -1 : sched_getcpu();
        if (core < 0 || core >= MaskBytes * 8)
            return;
        var mask = stackalloc byte[MaskBytes];
        new Span<byte>(mask, MaskBytes).Clear();
        mask[core / 8] = (byte)(1 << (core % 8));
        SetAll(mask);
        gathered = true;
    }

    /// <summary>Back onto every core that the process started with, with the calling thread.</summary>
    public void Spread()
    {
        if (!gathered)
            return;
        fixed (byte* mask = everyCore)
            SetAll(mask);
        gathered = false;
    }

    /// <summary>A worker that has ended is passed over.</summary>
    private void SetAll(byte* mask)
    {
        sched_setaffinity(0, MaskBytes, mask);
        foreach (var thread in threads)
            sched_setaffinity(thread, MaskBytes, mask);
    }

    private static string? TryRead(string path)
    {
        try
        {
            return File.ReadAllText(path).TrimEnd();
        }
        catch (IOException)
        {
            return null;
        }
    }

    [DllImport("libc.so.6")]
    private static extern int sched_getaffinity(int thread, nuint size, byte* mask);

    [DllImport("libc.so.6")]
    private static extern int sched_setaffinity(int thread, nuint size, byte* mask);

    [DllImport("libc.so.6")]
    private static extern int sched_getcpu();
}
