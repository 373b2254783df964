using Dovra.Desktop;

namespace Dovra.Tools.Crowd;

/// <summary>
/// Measures each service named, one after the other: a checkout's run.sh, started on a copy of one prepared data
/// folder, or the address of a service that runs already. Loopback only.
/// </summary>
internal static class CrowdCommand
{
    public static int Run(string[] arguments)
    {
        var targets = arguments.ToList();
        var cores = targets.TakeCores();
        if (targets.Count == 0)
            targets.Add(ServedProcess.OwnRunScript());
        using var prepared = new PreparedCrowd();
        foreach (var target in targets)
        {
            Console.WriteLine(cores is null ? target : $"{target} on {cores} cores");
            foreach (var line in Measure(target, prepared, cores).Lines())
                Console.WriteLine(line);
        }
        return 0;
    }

    /// <summary>The figures of this checkout's own service, as the bench reports them.</summary>
    public static CrowdFigures MeasureOwn()
    {
        using var prepared = new PreparedCrowd();
        return Measure(ServedProcess.OwnRunScript(), prepared, cores: null);
    }

    /// <summary>Takes "--cores N" out of the arguments.</summary>
    private static int? TakeCores(this List<string> arguments)
    {
        var at = arguments.IndexOf("--cores");
        if (at < 0)
            return null;
        if (
            !int.TryParse(arguments.ElementAtOrDefault(at + 1), out var cores)
            || cores < 1
            || cores > Environment.ProcessorCount
        )
            throw new LaunchException($"--cores needs a number from 1 to {Environment.ProcessorCount}");
        arguments.RemoveRange(at, 2);
        return cores;
    }

    private static CrowdFigures Measure(string target, PreparedCrowd prepared, int? cores)
    {
        if (Uri.TryCreate(target, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            if (!address.IsLoopback || cores is not null)
                throw new LaunchException(
                    $"{target}: the crowd is sent to this machine only, and --cores takes a run.sh"
                );
            using var http = CrowdLoad.Client(address);
            // Made here, fewer: a service that hashes one at a time takes a while over each.
            var accounts = CrowdAccounts.Enrol(http, CrowdLoad.CheapClients, 4 * CrowdLoad.LoginClients);
            return new CrowdLoad(http, accounts).Measure();
        }
        if (!File.Exists(target))
            throw new LaunchException($"{target} is neither a run.sh nor an http address");
        using var served = new ServedProcess(Path.GetFullPath(target), prepared.Copy(), cores);
        using var client = CrowdLoad.Client(served.Address);
        return new CrowdLoad(client, prepared.Accounts).Measure();
    }

    /// <summary>One data folder with every player made, and a fresh copy of it for each service.</summary>
    private sealed class PreparedCrowd : IDisposable
    {
        private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("dovra-crowd-");
        private readonly Lazy<CrowdAccounts> accounts;
        private int copies;

        public PreparedCrowd() =>
            accounts = new(() => CrowdAccounts.Prepare(Template, CrowdLoad.CheapClients, CrowdLoad.LoginPlayers));

        public CrowdAccounts Accounts => accounts.Value;

        private string Template => Path.Combine(root.FullName, "template");

        public string Copy()
        {
            _ = Accounts;
            var copy = Directory.CreateDirectory(Path.Combine(root.FullName, $"copy{++copies}")).FullName;
            foreach (var file in Directory.GetFiles(Template))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            return copy;
        }

        public void Dispose() => root.Delete(recursive: true);
    }
}
