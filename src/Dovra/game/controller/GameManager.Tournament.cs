using MatchRules = System.Collections.Generic.IReadOnlyDictionary<string, string?>;

namespace Dovra.Game;

// The way to the tournament scene, and the start of the game that it sends back.
public sealed partial class GameManager
{
    /// <summary>How long a pending start waits for the platform before the local launcher is offered.</summary>
    private const float PlatformPatience = 5;

    private int skillzGamesPlayedCount;

    /// <summary>The rules of a tournament game that waits for the main scene to open; null if none does.</summary>
    public static MatchRules? startSkillzGameRules
    {
        get => App.Shared<PendingStart>().rules;
        set => App.Shared<PendingStart>().rules = value;
    }

    public static bool startSkillzGame => startSkillzGameRules is not null;

    public int getSkillzGamesPlayedCount() => skillzGamesPlayedCount;

    public void launchSkillzButtonPressed() =>
        showLoadingScreen(() =>
        {
            eraseBoard();
            audio.Stop();
            SkillzHelper.launchSkillz();
        });

    public void beginSkillzGame(MatchRules? matchRules)
    {
        startSkillzGameRules = null;
        start(GameType.SKILLZ, () => setUpSkillzGame(matchRules));
    }

    private void awaitPendingTournament()
    {
        loadingPanel.SetActive(startSkillzGame);
        if (startSkillzGame)
            Utils.waitSeconds(this, PlatformPatience, () => fakeSkillz.SetActive(true));
    }

    private void setUpSkillzGame(MatchRules? matchRules)
    {
        var given = GameRules.read(matchRules);
        skillzGamesPlayedCount = SkillzHelper.UpdateGamesPlayedCount();
        if (given.boardName == "dynamic")
            given = given with { boardName = addDynamicLayout(matchRules) };
        dealGame(LayoutManager.getLayout(given.boardName), given);

        var kind = $"{given.boardName}_hints_{given.hints}";
        gameAnalyticsName = $"{kind}_fee_{given.entryFee}";
        if (given.entryFee > 0)
            Analytics.EntryFeeEvent(kind, given.entryFee, "USD");
        Analytics.DesignEvent($"{gameAnalyticsName}:Started");

        var waitsForPlayer = showInstructions;
        if (waitsForPlayer)
            openInstructions(() => returnToTable(beginPlay));
        fadeLoadingPanel(1, 0).Then(() => loadingPanel.SetActive(false)).Then(waitsForPlayer ? null : beginPlay);
    }

    /// <summary>Adds the layout that the rules carry to the catalogue, and returns its name.</summary>
    private static string addDynamicLayout(MatchRules? matchRules)
    {
        var text = read("dynamic layout") ?? throw new FormatException("The match rules hold no \"dynamic layout\".");
        var name = text.Split('#')[0];
        LayoutManager.addLayout(name, text, (read("deck") ?? read("dynamic deck") ?? "144").Trim());
        return name;

        string? read(string key) => Utils.getStringValue(matchRules, key, null);
    }

    private void skillzModeGameOver() => blackoutCanvas.backout(Outside.Current.Tournaments.Leave);

    private sealed class PendingStart
    {
        public MatchRules? rules;
    }
}
