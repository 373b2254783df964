namespace Dovra.Platform;

/// <param name="GameParameters">The match rules, such as "layout" and "seconds".</param>
public sealed record TournamentMatch(IReadOnlyDictionary<string, string?> GameParameters);

/// <summary>Is told that the player is leaving the platform.</summary>
public interface ITournamentExitDelegate
{
    void OnSkillzWillExit();
}

/// <summary>Is told that a match is to be played.</summary>
public interface ITournamentMatchDelegate
{
    void OnTournamentWillBegin(TournamentMatch match);
}

/// <summary>The outside service that runs tournaments.</summary>
public interface ITournamentPlatform
{
    /// <summary>What the tournament screen says about the platform behind it.</summary>
    string Notice { get; }

    TournamentMatch? CurrentMatch { get; }

    /// <summary>A scene is ready: its delegates get the notifications from now on, beginning with any that waited.</summary>
    void Connect(ITournamentExitDelegate exits, ITournamentMatchDelegate matches);

    /// <summary>The player is done with tournaments for now.</summary>
    void Leave();
}
