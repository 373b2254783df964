using System.Diagnostics;

namespace Dovra.Tools.Crowd;

/// <summary>A service started as <c>run.sh --serve</c> starts it, on a free port, until disposed.</summary>
internal sealed class ServedProcess : IDisposable
{
    private const string Ready = "Serving at ";

    private readonly Process process;

    public Uri Address { get; }

    /// <param name="runScript">The run.sh of a checkout, which builds the service first where it has to.</param>
    /// <param name="cores">Keeps the service to the first few cores, with taskset; null for all.</param>
    public ServedProcess(string runScript, string data, int? cores)
    {
        var info = new ProcessStartInfo(cores is null ? runScript : "taskset") { RedirectStandardOutput = true };
        if (cores is { } count)
            foreach (var argument in new[] { "-c", $"0-{count - 1}", runScript })
                info.ArgumentList.Add(argument);
        foreach (var argument in new[] { "--serve", "--port", "0", "--data", data })
            info.ArgumentList.Add(argument);
        process = Process.Start(info)!;
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(Ready, StringComparison.Ordinal))
            {
                Address = new Uri(line[Ready.Length..]);
                return;
            }
        process.WaitForExit();
        throw new InvalidOperationException($"{runScript} stopped with {process.ExitCode} before it served.");
    }

    /// <summary>The run.sh beside this program's checkout.</summary>
    public static string OwnRunScript()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (
                File.Exists(Path.Combine(folder.FullName, "run.sh"))
                && File.Exists(Path.Combine(folder.FullName, "dev.sh"))
            )
                return Path.Combine(folder.FullName, "run.sh");
        throw new InvalidOperationException("This program is not inside a checkout with a run.sh.");
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
