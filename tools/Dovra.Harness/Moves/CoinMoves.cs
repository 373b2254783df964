using Dovra.Account;

namespace Dovra.Harness;

public static class CoinMoves
{
    extension(Pilot pilot)
    {
        /// <summary>Waits for a placeholder video to begin, and sits through it.</summary>
        public void WatchAdvert()
        {
            pilot.See("Ends in");
            pilot.Until(() => !Sight.Shows("Ends in"));
            pilot.Frames(5);
        }

        /// <summary>Spends coins at the service until so many are left.</summary>
        public void SpendDownTo(int coins)
        {
            var profile = ProfileManager.instance;
            profile.useCoins(profile.getCoins() - coins, _ => { });
            pilot.Until(() => profile.getCoins() == coins);
        }
    }
}
