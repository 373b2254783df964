/*
 * Plays the part of the social network's users: SignInAs gives a person an id and a token, and the
 * helpers use the pair to create, link or log in to a game account or to query friends and
 * invitations. A person exists from signing in, but has an account only after Create or Link. The
 * tests check how the two are tied together and who is paid for invitations.
 */
using SkiaSharp;
using static Dovra.Service.Tests.Device;

namespace Dovra.Service.Tests;

public sealed class SocialTests : ServiceTest
{
    /// <summary>
    /// Id and token travel together, so a test can forge a pair by swapping one of them.
    /// </summary>
    private sealed record SignIn(string Id, string Token);

    [Fact]
    public void Signing_in_again_leads_to_the_same_account_and_only_with_ones_own_live_token()
    {
        var (first, again, eve) = (SignInAs("Ann", "Lee"), SignInAs("ann", "LEE"), SignInAs("Eve", "Ng"));
        // Signing in made a person but no account, so logging in fails until Enter has created
        // one.
        LogIn(first).IsRefused("no account");
        var account = Enter(first);
        account.Welcome.Has("""{"coins":50,"auth_types":[1]}""");
        Assert.Equal(account.Id, Enter(again).Id);
        Assert.Equal(account.Id, LogIn(again).Text("profile", "id"));

        // Ann's id with Eve's token: both are live but don't belong together, so log in, create
        // and link must all refuse.
        var forged = first with { Token = eve.Token };
        LogIn(forged).IsRefused("not valid");
        Create(NewDevice(), forged).IsRefused("not valid");
        Link(Guest(), forged).IsRefused("not valid");
        // The same pair that worked above has expired after 60 days, for the game and for the
        // social queries alike.
        Time.Advance(TimeSpan.FromDays(60));
        LogIn(first).IsRefused("not valid");
        Graph(first, "me?fields=first_name,last_name").IsRefused("not valid");
    }

    [Fact]
    public void A_player_who_signs_in_keeps_their_account_and_nobody_can_link_the_same_person()
    {
        var (guest, member) = (Guest(), Member("Bobby", "secret"));
        var (guestId, ann, bob) = (guest.Id, SignInAs("Ann", "Lee"), SignInAs("Bob", "Wu"));
        guest.Ok("usecoins&count=8");
        // The device already plays as a guest, so the account is kept, with its 50 - 8 = 42 coins
        // and its id, and only takes on the social name.
        Create(guest, ann).Has("""{"coins":42}""");
        guest.Welcome["profile"].Has($$"""{"id":"{{guestId}}","name":"Social Name"}""");

        Link(member, ann).IsRefused("another account");
        Link(member, bob).Has("""{"auth_types":[0,1]}""");
        // Linking, unlike creating, leaves the member's name as it was.
        Assert.Equal("Bobby", LogIn(bob).Text("profile", "name"));

        // The opponent is given by social id here and must be found as the guest's account.
        member
            .Ok($"challengefb&opponent={ann.Id}&layout=bug")["match"]
            .Has($$"""{"opponent_id":"{{guestId}}","opponent_fbid":"{{ann.Id}}","fbid":"{{ann.Id}}"}""");
    }

    [Fact]
    public void A_deceptive_name_is_refused_for_new_people_and_accounts_but_one_stored_before_still_signs_in()
    {
        // The first character is the right-to-left override, which can't be seen and reverses the
        // text after it.
        const string Turned = "\u202Eann";
        Get($"/social/signin?first_name={Uri.EscapeDataString(Turned)}&last_name=Lee").IsRefused("invisible");
        var ann = SignInAs("Ann", "Lee");
        Create(NewDevice(), ann, Turned).IsRefused("invisible");
        var account = Enter(ann);

        // The service refuses such a name, so it is written straight into the database. The key
        // has to be the upper-case full name, or the sign-in below would count as a new person and
        // be refused. There is no WHERE, as Ann is the only person.
        Alter("UPDATE people SET first_name = $text, name_key = upper($text) || ' LEE'", Turned);
        var again = SignInAs(Turned, "Lee");
        Assert.Equal(ann.Id, again.Id);
        Assert.Equal(account.Id, Create(NewDevice(), again, $"{Turned} Lee").Text("profile", "id"));
    }

    [Fact]
    public void People_with_an_account_are_friends_who_play_and_the_rest_are_invitable_with_a_picture()
    {
        var ann = SignInAs("Ann", "Lee");
        Enter(ann);
        Enter(SignInAs("Bob", "Wu"));
        SignInAs("Cai", "Ho");
        // Dee is only added and Cai only signs in; neither has an account, so both can be invited.
        Get("/social/add_person?first_name=Dee&last_name=Ma").Succeeds();

        var me = Graph(ann, "me?fields=friends.fields(id,first_name,last_name),first_name,last_name");
        me.Has("""{"first_name":"Ann","last_name":"Lee"}""");
        Assert.Equal("Bob", Assert.Single(me["friends"]!["data"].Column("first_name")));
        // The same friends must come out whether they are asked for as a field of me or as a list
        // of their own.
        Graph(ann, "me/friends?fields=id,first_name,last_name")["data"].Is(me["friends"]!["data"]!.ToJsonString());
        Assert.Equal(
            new[] { "Cai Ho", "Dee Ma" },
            Graph(ann, "me/invitable_friends?limit=300,")["data"].Column("name")
        );

        var cai = Assert.Single(Graph(ann, "me/invitable_friends?limit=1,")["data"]!.AsArray());
        // The picture's address comes from the answer and is handed to the service itself, with no
        // network between.
        using var picture = SKBitmap.Decode(Service.Handle(new Uri(cai.Text("picture", "data", "url")!)).Body);
        Assert.Equal((240, 240), (picture.Width, picture.Height));
        Assert.Contains(new SKColor(0xFFF6EFDD), picture.Pixels);
        Assert.Equal(404, Fetch("/social/1/picture").Status);
    }

    [Fact]
    public void An_accepted_invitation_pays_each_inviter_once()
    {
        var (ann, bob, cai) = (SignInAs("Ann", "Lee"), SignInAs("Bob", "Wu"), SignInAs("Cai", "Ho"));
        var (inviter, other) = (Enter(ann), Enter(bob));
        // Bob has an account already, so he can't be invited.
        Graph(ann, $"apprequests?to={bob.Id}").IsRefused();
        var first = Graph(ann, $"apprequests?to={cai.Id}").Text("request");
        var second = Graph(ann, $"apprequests?to={cai.Id}").Text("request");
        Graph(bob, $"apprequests?to={cai.Id}");
        inviter.Ok($"trackinvite&request_id={second}");
        other.Send($"trackinvite&request_id={second}").IsRefused();
        // Bob isn't the person invited, so his report is accepted but pays Ann nothing, as her 50
        // coins show.
        other.Ok($"trackinstall&request_id={second}");
        Assert.Equal(50, inviter.Coins);

        var newcomer = Enter(cai);
        // The link carries the ids of the requests waiting for Cai, from both inviters.
        var requests = Graph(cai, "applink?").Text("url")!.Split("?request_ids=")[1];
        newcomer.Ok($"trackinstall&request_id={requests}");
        // A repeated report, Ann's other request and an empty list all succeed without paying
        // again.
        newcomer.Ok($"trackinstall&request_id={requests},{first}");
        newcomer.Ok("trackinstall&request_id=");

        // Ann asked twice and gets one reward of 20, told once. Bob asked once and gets the same,
        // which makes 70 for him too.
        inviter.Ok("clearnew").Has($$"""{"coins":70,"rewards":[{"coins":20,"from_fbid":"{{cai.Id}}"}]}""");
        inviter.Ok("clearnew").Has("""{"coins":70,"rewards":null}""");
        Assert.Equal(70, other.Coins);
        Assert.Null(Graph(cai, "applink?").Succeeds()["url"]);
    }

    private SignIn SignInAs(string first, string last)
    {
        // The first name is escaped because a test puts an invisible character in it; last names
        // must be plain.
        var answer = Get($"/social/signin?first_name={Uri.EscapeDataString(first)}&last_name={last}").Succeeds();
        return new(answer.Text("id")!, answer.Text("access_token")!);
    }

    private JsonNode Graph(SignIn who, string path) => Get($"/social/{path}&access_token={who.Token}");

    private Device Enter(SignIn who)
    {
        var device = NewDevice();
        Create(device, who).Succeeds();
        return device;
    }

    /// <summary>
    /// The id is signed with the token as the key part, so a forged pair still has a matching hash
    /// and is refused for its token.
    /// </summary>
    private static JsonNode Create(Device device, SignIn who, string name = "Social Name") =>
        device.Send(
            $"createfbuser&hash={Sign(who.Id, who.Token)}&fbid={who.Id}&token={who.Token}&displayname={Uri.EscapeDataString(name)}"
        );

    private static JsonNode Link(Device device, SignIn who) =>
        device.Send($"addfblogin&fbid={who.Id}&token={who.Token}&displayname=Social+Name");

    /// <summary>
    /// The id in the query is 7 whoever signs in, yet the tests expect the account tied to the
    /// social id.
    /// </summary>
    private JsonNode LogIn(SignIn who) =>
        NewDevice()
            .Send(
                $"getprofilefb&hash={Sign("", $"{who.Id}{who.Token}47")}&id=7&fbid={who.Id}&token={who.Token}&sequence=4"
            );
}
