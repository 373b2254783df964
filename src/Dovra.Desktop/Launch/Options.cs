/*
 * Turns the command line into an immutable record. Tables of flags hold each option's name,
 * placeholder, summary and a function that returns a changed copy of the options, so parsing and
 * the usage text draw on the same entries. Parse folds the arguments over the defaults from left
 * to right, then checks that the flags given suit the chosen mode. ParseSize and ParseService
 * return null for text they refuse, which Parse reports as a LaunchException.
 */
using System.Net;

namespace Dovra.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options
{
    private const int LargestSide = 8192;

    /// <summary>
    /// A null Value marks a flag that takes none; Apply then gets an empty string. Apply returns
    /// null to refuse a value.
    /// </summary>
    private sealed record Flag(string Name, string? Value, string Summary, Func<Options, string, Options?> Apply);

    private static readonly Flag[] GameFlags =
    [
        new("--editor", null, "open the layout editor", (o, _) => o with { Editor = true }),
        new(
            "--size",
            "WxH",
            "the window's size (default 1280x720)",
            (o, text) => ParseSize(text) is { } size ? o with { Size = size } : null
        ),
        new(
            "--service",
            "URL",
            "use this service, not the embedded one: https, or http on this machine",
            (o, text) => ParseService(text) is { } address ? o with { Service = address } : null
        ),
    ];

    private static readonly Flag[] ServiceFlags =
    [
        new("--serve", null, "run the service alone, without a window", (o, _) => o with { Serve = true }),
        new(
            "--port",
            "N",
            "with --serve: the port (default: any free one)",
            (o, text) => ushort.TryParse(text, out var port) ? o with { Port = port } : null
        ),
        new(
            "--listen",
            "IP",
            "with --serve: the address (default 127.0.0.1); others need a certificate and DOVRA_SIGNING_SECRET",
            (o, text) => IPAddress.TryParse(text, out var address) ? o with { Listen = address } : null
        ),
        new(
            "--certificate",
            "FILE",
            "with --serve: speak HTTPS with this PKCS #12 file (password in DOVRA_CERTIFICATE_PASSWORD)",
            (o, text) => o with { Certificate = text }
        ),
    ];

    /// <summary>
    /// Must stay below the two tables it spreads: static fields are set in textual order, and
    /// either would still be null.
    /// </summary>
    private static readonly Flag[] Flags =
    [
        .. GameFlags,
        .. ServiceFlags,
        new("--data", "DIR", $"the data folder (default {DataFolder.Default})", (o, text) => o with { Data = text }),
        new("--help", null, "show this", (o, _) => o with { Help = true }),
    ];

    public bool Help { get; init; }
    public bool Editor { get; init; }
    public Vector2 Size { get; init; } = new(1280, 720);
    public Uri? Service { get; init; }
    public string Data { get; init; } = DataFolder.Default;
    public bool Serve { get; init; }
    /// <summary>
    /// Zero, the default, asks for any free port.
    /// </summary>
    public int Port { get; init; }
    public IPAddress Listen { get; init; } = IPAddress.Loopback;
    public string? Certificate { get; init; }

    public static string Usage =>
        string.Join(
            '\n',
            [
                "usage: ./run.sh [OPTION...]",
                .. Flags.Select(flag => $"  {flag.Name + " " + flag.Value, -20}{flag.Summary}"),
            ]
        );

    /// <exception cref="LaunchException">An argument is unknown, malformed or out of place.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var (options, given, rest) = (new Options(), new List<Flag>(), new Queue<string>(arguments));
        while (rest.TryDequeue(out var name))
        {
            var flag =
                Array.Find(Flags, flag => flag.Name == name)
                ?? throw new LaunchException($"unknown option '{name}'; try --help");
            var value = "";
            // A value can't be empty or begin with two dashes, so '--size --editor' is reported as
            // a missing size rather than taking the next flag as its value.
            if (flag.Value is not null && (!rest.TryDequeue(out value) || value is "" or ['-', '-', ..]))
                throw new LaunchException($"{name} needs a value: {name} {flag.Value}");
            options =
                flag.Apply(options, value)
                ?? throw new LaunchException($"'{value}' won't do for {name} {flag.Value} ({flag.Summary})");
            given.Add(flag);
        }

        // Checked after the loop, so the order of arguments doesn't matter: '--port 80' alone is
        // told that it needs --serve, and '--editor --serve' that the two can't be used together.
        // With --help the check is skipped.
        if (!options.Help && given.Intersect(options.Serve ? GameFlags : ServiceFlags).FirstOrDefault() is { } stray)
            throw new LaunchException($"{stray.Name} {(options.Serve ? "can't be used with" : "needs")} --serve");
        return options;
    }

    /// <summary>
    /// '1280x720' splits into two sides; '1280', '1x2x3' and a capital X give null.
    /// </summary>
    public static Vector2? ParseSize(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y ? new(x, y) : null;

    public static Uri? ParseService(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && WebHandler.IsSafe(address) ? address : null;

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= Window.SmallestSide and <= LargestSide ? side : null;
}
