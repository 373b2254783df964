using Dovra.Service;

namespace Dovra.Harness;

/// <summary>Ways through the stand-in social network. A name is a first and a last name with a blank between.</summary>
public static class SocialMoves
{
    extension(Pilot pilot)
    {
        /// <summary>From the welcome screen to the start screen.</summary>
        public void SignIn(string name)
        {
            pilot.Click("SOCIAL SIGN-IN");
            pilot.SubmitName(name);
            pilot.AwaitLogin();
        }

        /// <summary>Answers whichever form of the stand-in is up.</summary>
        public void SubmitName(string name)
        {
            pilot.Fill("First name", name.Split(' ')[0]);
            pilot.Fill("Last name", name.Split(' ')[1]);
            pilot.Press(Key.Enter);
        }

        /// <summary>From the start screen to the invite dialog, for a player who has signed in.</summary>
        public void OpenInvitations()
        {
            pilot.Click("FRIENDS");
            pilot.Click("INVITE");
            pilot.Find("ADD A FRIEND");
        }
    }

    /// <summary>Puts people who have no game account into the directory.</summary>
    public static void AddPeople(this WebService service, params IEnumerable<string> names)
    {
        foreach (var name in names.Select(name => name.Split(' ')))
            service.Handle(new($"{LocalService.Address}/social/add_person?first_name={name[0]}&last_name={name[1]}"));
    }
}
