using System.Security.Cryptography;
using System.Text;

namespace Dovra.Desktop;

/// <summary>Where everything that the game and its service write is kept.</summary>
internal sealed class DataFolder
{
    public DataFolder(string root)
    {
        try
        {
            Root = Directory.CreateDirectory(root).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"can't use the data folder '{root}': {error.Message}");
        }
    }

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "MahjongDovra"
        );

    public string Root { get; }

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Each service has its own, so that none sees another's login. Null is the embedded service.</summary>
    public string Preferences(Uri? service)
    {
        if (service is null)
            return this["preferences.json"];
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(service.AbsoluteUri.TrimEnd('/')));
        return this[$"preferences-{Convert.ToHexStringLower(hash, 0, 8)}.json"];
    }

    /// <summary>Drawn once and kept here, so that two data folders on one machine are two devices.</summary>
    public string DeviceId()
    {
        var path = this["device-id"];
        if (!File.Exists(path))
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(32, lowercase: true)));
        return File.ReadAllText(path).Trim();
    }

    /// <summary>Sends the log to a file, and warnings and worse also to the standard error.</summary>
    public void KeepLog()
    {
        var file = new BoundedFile(this["game.log"]);
        Log.Written += entry =>
        {
            file.Append($"{DateTime.UtcNow:O} {entry.Level}: {entry.Text}");
            if (entry.Level >= LogLevel.Warning)
                Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        };
    }
}
