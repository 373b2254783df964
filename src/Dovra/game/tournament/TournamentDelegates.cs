namespace Dovra.Game;

/// <summary>Connects a scene's delegates to the platform once everything in the scene has started.</summary>
public sealed class TournamentConnection(ITournamentExitDelegate exits, ITournamentMatchDelegate matches) : Component
{
    protected override void OnStart() =>
        Utils.waitFrames(this, 1, () => Outside.Current.Tournaments.Connect(exits, matches));
}

/// <summary>Leaving the platform from the tournament scene starts the game over.</summary>
public sealed class SkillzMahjongBootstrapDelegateBase : ITournamentExitDelegate
{
    public void OnSkillzWillExit() => SkillzDelegate.SkillzExited();
}

/// <summary>Leaving the platform from the main scene starts the game over.</summary>
public sealed class SkillzMahjongDelegateBase : ITournamentExitDelegate
{
    public void OnSkillzWillExit() => SkillzDelegate.SkillzExited();
}

/// <summary>In the tournament scene a match can't begin yet: it is kept for the main scene.</summary>
public sealed class SkillzMahjongBootstrapDelegateStandard(Node loadingSpinner) : ITournamentMatchDelegate
{
    public void OnTournamentWillBegin(TournamentMatch match)
    {
        loadingSpinner.SetActive(true);
        GameManager.startSkillzGameRules = match.GameParameters;
        Stage.Load(SceneNames.Start);
    }
}

/// <summary>In the main scene a match begins at once.</summary>
public sealed class SkillzMahjongDelegateStandard(SkillzDelegate skillzDelegate) : ITournamentMatchDelegate
{
    public void OnTournamentWillBegin(TournamentMatch match) => skillzDelegate.beginSkillzMatch(match.GameParameters);
}

/// <summary>The main scene's way into a tournament game.</summary>
public sealed class SkillzDelegate(GameManager gameManager)
{
    public static void SkillzExited()
    {
        GameManager.startSkillzGameRules = null;
        Stage.Load(SceneNames.Start);
    }

    /// <summary>The platform may call it by either spelling.</summary>
    public static void skillzExited() => SkillzExited();

    public void beginSkillzMatch(IReadOnlyDictionary<string, string?>? rules) => gameManager.beginSkillzGame(rules);

    public void SkillzMatchStarted() => beginSkillzMatch(Outside.Current.Tournaments.CurrentMatch?.GameParameters);
}
