using System.Diagnostics;
using System.Text.Json.Nodes;
using Dovra.Account;
using Dovra.Engine.Headless;
using Dovra.Service;
using Dovra.Shell;

namespace Dovra.Tools.Bench;

/// <summary>How much slower the service gets as its database grows a hundredfold, in matches and in players.</summary>
internal static class ServiceGrowth
{
    private const int FewMatches = 1_000;
    private const int ManyMatches = 100_000;
    private const int Rounds = 100;

    /// <summary>
    /// The median time of joining and scoring a match and reading the match list and both leagues with many stored
    /// matches, over the same with few. The matches are played through the protocol, which takes a few minutes.
    /// </summary>
    public static double Ratio()
    {
        using var few = new Club(FewMatches);
        using var many = new Club(ManyMatches);
        // In turns, so that a busy moment of the machine hits both alike.
        var times = Enumerable.Range(0, Rounds).Select(_ => (Few: few.TimeRound(), Many: many.TimeRound())).ToList();
        return times.Select(time => time.Many).Median() / times.Select(time => time.Few).Median();
    }

    /// <summary>A service whose matches were all played today, so that every league is as long as it can be.</summary>
    private sealed class Club : IDisposable
    {
        private const int MatchesPerPlayer = 20;
        private const int HighestScore = 50_000;
        private const string Secret = ServiceOptions.DevelopmentSecret;

        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovra-bench-");
        private readonly Random random = new(1);
        private readonly WebService service;
        private readonly List<(string Name, string Auth)> players;

        public Club(int matches)
        {
            service = WebService.Open(
                new(folder.FullName, Secret) { Time = new ManualClock(), PasswordIterations = 1 }
            );
            players = [.. Enumerable.Range(0, matches / MatchesPerPlayer).Select(i => Enrol($"Player{i}"))];
            for (var played = 0; played < matches; played++)
            {
                var (first, second) = Pair();
                Play(first);
                Play(second);
            }
        }

        public TimeSpan TimeRound()
        {
            var (first, second) = Pair();
            var start = Stopwatch.GetTimestamp();
            foreach (var player in new[] { first, second })
            {
                var (name, auth) = players[player];
                Play(player);
                Send($"getmatches&auth={auth}");
                Send($"getmatchleaderboards&auth={auth}");
                Get($"/score/score.php?op=getboards&hash={Utils.toSha256(name + Secret)}&name={name}&pass=");
            }
            return Stopwatch.GetElapsedTime(start);
        }

        public void Dispose()
        {
            service.Dispose();
            folder.Delete(recursive: true);
        }

        private (int, int) Pair()
        {
            var first = random.Next(players.Count);
            return (first, (first + random.Next(1, players.Count)) % players.Count);
        }

        private (string, string) Enrol(string name)
        {
            var pin = Utils.toSha256("12345");
            var auth = (string)
                Send($"createguestuser&hash={Utils.toSha256(Secret + pin)}&pass={pin}&name={name}")["auth"]!;
            Send($"addcoins&count=100&type=1&auth={auth}");
            return (name, auth);
        }

        private void Play(int player)
        {
            var auth = players[player].Auth;
            var match = Send($"anymatch&auth={auth}")["match"]!["match_hash"];
            Send($"setmatchscore&score={random.Next(HighestScore)}&matchhash={match}&auth={auth}");
        }

        private JsonNode Send(string op) => Get($"{ProfileManager.SCRIPT}v=1.1.0&op={op}");

        private JsonNode Get(string target)
        {
            var answer = JsonNode.Parse(service.Handle(new Uri("http://localhost" + target)).Body)!;
            return (bool)answer["success"]!
                ? answer
                : throw new InvalidOperationException($"Refused: {answer["reason"]}");
        }
    }
}
