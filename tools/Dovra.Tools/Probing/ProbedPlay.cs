namespace Dovra.Tools.Probing;

/// <summary>Playing a board in a game that runs as a process.</summary>
internal static class ProbedPlay
{
    extension(ProbedGame game)
    {
        /// <summary>From the welcome or the start screen to a turtle that takes clicks.</summary>
        public void StartTournament()
        {
            game.Click("TOURNAMENT");
            game.Click("PLAY");
            game.AwaitPair();
        }

        /// <summary>Clicks pair after pair until the results show.</summary>
        public void ClearBoard()
        {
            do
            {
                var pair = game.AwaitPair();
                var left = game.Ask<int>("tiles-left") - pair.Length;
                Array.ForEach(pair, game.ClickAt);
                game.Until(() => game.Ask<int>("tiles-left") == left);
            } while (game.Ask<int>("tiles-left") > 0);
            game.See("FINAL SCORE");
        }

        /// <summary>Skips the instructions if they come up.</summary>
        private Vector2[] AwaitPair()
        {
            Vector2[]? pair = null;
            game.Until(IsThere, "a pair that takes clicks");
            return pair!;

            bool IsThere()
            {
                pair = game.Ask<Vector2[]?>("free-pair");
                if (pair is null && game.CanReach("SKIP"))
                    game.Click("SKIP");
                return pair is not null;
            }
        }
    }
}
