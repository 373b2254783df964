using Dovra.Account;

namespace Dovra.Harness;

/// <summary>Ways into and out of an account. Those that log in end on the start screen.</summary>
public static class AccountMoves
{
    extension(Pilot pilot)
    {
        /// <summary>From the welcome screen. The guest has 50 coins, and the free hints and undos.</summary>
        public void PlayAsGuest()
        {
            pilot.Click("PLAY AS GUEST");
            pilot.AwaitLogin();
        }

        /// <summary>From the welcome screen.</summary>
        public void CreateAccount(string name, string password = "secret")
        {
            pilot.SubmitAccount("CREATE ACCOUNT", name, password);
            pilot.AwaitLogin();
        }

        /// <summary>From the welcome screen.</summary>
        public void LogIn(string name, string password = "secret")
        {
            pilot.SubmitAccount("LOGIN", name, password);
            pilot.AwaitLogin();
        }

        /// <summary>Takes one of the welcome screen's choices and sends a name and a password, whatever comes of it.</summary>
        public void SubmitAccount(string choice, string name, string password)
        {
            pilot.Click(choice);
            pilot.Fill("Name", name);
            pilot.Fill("Password", password);
            pilot.Click("CONTINUE");
        }

        /// <summary>Also waits for the request that follows a new account's first login.</summary>
        public void AwaitLogin()
        {
            pilot.Until(() => ProfileManager.instance is { isLoggedIn: true, blackout.ActiveSelf: false });
            pilot.Frames(5);
        }

        /// <summary>From the start screen to the welcome screen.</summary>
        public void LogOut()
        {
            var before = ProfileManager.instance;
            pilot.Click("profile");
            pilot.Click("LOGOUT");
            pilot.Click("YES");
            pilot.Until(() => ProfileManager.instance != before);
        }
    }
}
