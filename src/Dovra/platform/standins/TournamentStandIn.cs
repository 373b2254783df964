namespace Dovra.Platform;

/// <summary>Stands in for the tournament platform: hands the local launcher's pending rules to the next scene.</summary>
public sealed class TournamentStandIn : ITournamentPlatform
{
    private ITournamentExitDelegate? exits;

    public string Notice => "Stand-in platform: you play alone, and no money moves.";

    public TournamentMatch? CurrentMatch { get; private set; }

    public void Connect(ITournamentExitDelegate exits, ITournamentMatchDelegate matches)
    {
        this.exits = exits;
        CurrentMatch = GameManager.startSkillzGameRules is { } rules ? new(rules) : null;
        if (CurrentMatch is not null)
            matches.OnTournamentWillBegin(CurrentMatch);
    }

    public void Leave() => exits?.OnSkillzWillExit();
}
