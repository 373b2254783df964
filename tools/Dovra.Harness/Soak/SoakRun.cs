using System.Text.RegularExpressions;
using Dovra.Account;
using Dovra.Game;
using Dovra.Scenes;
using Dovra.Shell;
using Dovra.Widgets;

namespace Dovra.Harness;

public sealed class SoakFailure(string message) : Exception(message);

/// <summary>
/// Random play against the real service over a bad network, in spells. After each spell the network recovers and the game
/// must too. The same seed plays the same way.
/// </summary>
public sealed partial class SoakRun : HeadlessGame
{
    private readonly Random random;
    private readonly Weather weather;
    private readonly Monkey monkey;
    private readonly WelcomeWatch welcome = new();
    private readonly Action<string>? trace;
    private string? loggedException;

    public SoakRun(int seed)
        : base(seed)
    {
        random = new(seed);
        weather = new(Web, random);
        monkey = new(this, random);
        SkillzHelper.seedRandom($"soak {seed}");
        Log.Written += NoteException;
        BeforeFrame = Tick;
    }

    public long FramesPlayed { get; private set; }

    /// <summary>The titles of the screens that were seen.</summary>
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>Hears what is on screen after each action, and each garbled answer, to follow a failing seed.</summary>
    public Action<string>? Trace
    {
        get => trace;
        init
        {
            trace = value;
            weather.Garbled = (address, body) =>
                value?.Invoke($"{FramesPlayed}: answer to {Operation().Match(address.Query)} garbled: {body}");
        }
    }

    /// <summary>The times the player chose to log out, each of which ends on the welcome screen.</summary>
    public int LogOuts => welcome.LogOuts;

    public int GamesEnded => Analytics.Designs.Count(design => design.Id.EndsWith(":GameOverStats:HintsUsed"));

    /// <exception cref="SoakFailure">The game did not hold.</exception>
    public void Play(long frames)
    {
        try
        {
            Launch(FirstScene.Intro);
            while (FramesPlayed < frames)
            {
                PlaySpell();
                CheckRecovery();
            }
        }
        finally
        {
            Log.Written -= NoteException;

            // A garbled answer is rightly logged as an error.
            TakeProblems();
        }
    }

    private void PlaySpell()
    {
        weather.Trouble = random.Pick([0, 0, 0.1, 0.3]);
        for (var actions = random.Next(20, 250); actions > 0; actions--)
        {
            Disturb();
            monkey.Act();
            Observe();
        }
    }

    private void Disturb()
    {
        Web.IsDown &= random.Next(8) > 0;
        switch (random.Next(400))
        {
            case < 3:
                Web.Restart();
                Web.IsDown = true;
                break;
            case < 12:
                LetARivalPlay();
                break;
            case 12:
                App.Shutdown();
                Machine.Clock.Advance(TimeSpan.FromDays(1));
                Launch();
                break;
        }
    }

    private void LetARivalPlay()
    {
        var rival = new Rival(Web.Service, "Rival");
        var (player, score) = (IsInMainScene ? ProfileManager.instance.getUserId() : 0, random.Next(3000));
        if (player > 0 && player < rival.Id && random.Next(2) == 0)
            rival.Score(rival.Challenge(player, "hatchling"), score);
        else
            rival.Score(rival.Send(RequestTemplates.anyMatchUrl).map("match")!.text("match_hash")!, score);
    }

    private void Observe()
    {
        if (App.QuitRequested)
            Launch();
        if (welcome.Look() is { } fault)
            Fail(fault);
        var titles = Sight
            .Widgets.OfType<Label>()
            .Where(label => label.FontSize >= Theme.TitleText)
            .Select(label => label.Text);
        Screens.UnionWith(titles.Where(title => IsTitle().IsMatch(title)).Append($"scene {Stage.Active.Name}"));
        if (Monkey.CanPlay)
            Screens.Add($"board {PlayMoves.Game.gameType}");
        Trace?.Invoke($"{FramesPlayed}: {Describe()}");
    }

    private void Tick()
    {
        if (loggedException is not null)
            Fail($"An exception was logged: {loggedException}");
        FramesPlayed++;
        FrameTime = TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
        welcome.Frame();
        weather.Frame();
        Machine.Voices.RemoveAll(voice => !voice.IsPlaying);
        foreach (var request in Web.Requests)
            Trace?.Invoke($"{FramesPlayed}: request {Operation().Match(request.Query)}");
        Web.Requests.Clear();
    }

    private void NoteException(LogEntry entry) =>
        loggedException ??= entry.Level == LogLevel.Exception ? entry.Text : null;

    private void Fail(string why) => throw new SoakFailure($"Frame {FramesPlayed}: {why}\nOn screen: {Describe()}");

    private static string Describe() => string.Join(" | ", Sight.Texts).ReplaceLineEndings(" ");

    // Titles are in capitals; large numbers and names are not screens.
    [GeneratedRegex("^[A-Z][A-Z !?'-]+$")]
    private static partial Regex IsTitle();

    [GeneratedRegex(@"op=\w+")]
    private static partial Regex Operation();
}
