namespace Dovra.Service;

/// <summary>What a service needs to run, with or without a socket.</summary>
/// <param name="DataFolder">Holds the database and the optional <c>service.json</c>; made when missing.</param>
/// <param name="SigningSecret">The secret that the game signs its requests with.</param>
public sealed record ServiceOptions(string DataFolder, string SigningSecret)
{
    /// <summary>Everyone knows this secret, so it is good on loopback only.</summary>
    public const string DevelopmentSecret = "dovra-development-secret";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes tokens, names and match hashes repeatable, and so guessable: for tests and soak runs.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>PBKDF2-HMAC-SHA256 rounds for new credentials. The default is OWASP's figure.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>
    /// Whether the slow hashes get only the processor time that everything else leaves over, so that a crowd logging
    /// in holds up no other player. Not inside the game, whose own login waits for its hash while the window draws.
    /// </summary>
    public bool HashesGiveWay { get; init; } = true;

    /// <summary>How many slow hashes are worked out side by side.</summary>
    internal int HashingThreads { get; init; } = Environment.ProcessorCount;

    /// <summary>How many slow hashes may wait or run before more are refused; by default a few seconds' worth.</summary>
    internal int? MostWaitingHashes { get; init; }

    /// <summary>Runs on a hashing thread before each slow hash: lets a test hold them.</summary>
    internal Action? BeforeEachHash { get; init; }

    /// <summary>Told of unexpected faults. It never sees a request's address or parameters.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    // A record would print the secret.
    public override string ToString() => $"{nameof(ServiceOptions)} {DataFolder}";
}
