/*
 * Checks accounts through the service's own requests: creating guests and members, logging in by
 * id or name, changing names and passwords, slowing down guessers, and looking players up. A
 * Device sends the requests and keeps its own session, so two devices can hold sessions of one
 * player. Refusals are told apart by a piece of their text. Tests move the clock with
 * Time.Advance, and use Stop to make the next request work from what was stored.
 */
using System.Net;
using static Dovra.Service.Tests.Device;

namespace Dovra.Service.Tests;

public sealed class AccountTests : ServiceTest
{
    [Fact]
    public void A_guest_starts_with_coins_and_a_name_and_is_new_until_cleared()
    {
        var guest = Guest();
        guest.Welcome.Has("""{"session":true,"coins":50,"auth_types":[],"settings":null,"add_layouts":null}""");
        guest.Welcome["profile"].Has("""{"is_new":1,"next_gift":0,"adfree":0}""");
        Assert.Matches("^[A-Za-z]+[0-9]+$", guest.Welcome.Text("profile", "name"));

        // The cleared flag must outlive the restart. Both sequence numbers are accepted, and the
        // first device's session still works after the restart and two later logins.
        guest.Ok("clearnew");
        Stop();
        NewDevice().LogInById(guest.Id, Pin, sequence: 0).Succeeds()["profile"].Has("""{"is_new":0}""");
        NewDevice().LogInById(guest.Id, Pin, sequence: 99).Succeeds();
        guest.Ok("clearnew");
    }

    [Fact]
    public void A_guest_adds_a_password_and_both_logins_work()
    {
        var guest = Guest("Mei Ling");
        NewDevice().LogInByName("Mei Ling", Pin).Succeeds();
        // From here on the name goes with the password and the PIN with the id: the login by name
        // and PIN that worked above is refused below.
        guest.Ok($"addpasslogin&pass={Sha("lotus")}").Has("""{"auth_types":[0]}""");

        Assert.Equal(guest.Id, NewDevice().LogInByName("mei LING", "lotus").Text("profile", "id"));
        NewDevice().LogInById(guest.Id, Pin).Succeeds();
        NewDevice().LogInByName("Mei Ling", Pin).IsRefused("Wrong");
        guest.Send($"addpasslogin&pass={Sha("other")}").IsRefused("already");
    }

    [Fact]
    public void Changing_the_password_needs_the_old_one_and_ends_other_sessions()
    {
        var (ann, stolen) = (Member("Ann", "first"), NewDevice());
        stolen.LogInByName("Ann", "first").Succeeds();

        // A wrong old password leaves the session open. The right one ends the other device's
        // session and keeps the one that asked.
        ann.Send($"changepass&oldpass={Sha("guess")}&newpass={Sha("second")}").IsRefused().Has("""{"session":true}""");
        ann.Ok($"changepass&oldpass={Sha("first")}&newpass={Sha("second")}");

        ann.Ok("clearnew");
        stolen.Send("clearnew").IsRefused();
        NewDevice().LogInByName("Ann", "first").IsRefused();
        NewDevice().LogInByName("Ann", "second").Succeeds();
    }

    [Fact]
    public void Login_names_are_unique_in_any_case_while_guests_may_share_one()
    {
        var owner = Member("Zoë", "secret");
        // Spaces around the name and its case do not count. A guest may bear a taken name, but
        // cannot add a password to it. The owner's own name is not taken for the owner, so a
        // change of case goes through.
        NewDevice().TryCreate("createuser", " ZOË ", "other").IsRefused("taken");
        Member("Bob", "secret").Send("changename&newname=zoë").IsRefused("taken");
        Guest("zoë").Send($"addpasslogin&pass={Sha("other")}").IsRefused("taken");

        owner.Ok("changename&newname=ZOË");
        Assert.Equal(owner.Id, NewDevice().LogInByName("zoë", "secret").Text("profile", "id"));
    }

    /// <summary>
    /// Names are trimmed before they are measured, so "ab " has two characters. A joiner is refused
    /// at the start of a name or doubled at its end, while the accepted names further down hold
    /// joiners between letters or emoji. Characters that show nothing, and marks with nothing to
    /// stand on, do not count as a letter.
    /// </summary>
    [Theory]
    [InlineData("ab ", "at least 3")]
    [InlineData("83650", "only digits")]
    [InlineData("<size=99>Ann", "control")]
    [InlineData("two\nlines", "control")]
    [InlineData("Ann\u2028Lee", "control")]
    [InlineData("\u200B\u200B\u200B", "invisible")]
    [InlineData("\u202Etxt.exe", "invisible")]
    [InlineData("Ann \u2067Lee\u2069", "invisible")]
    [InlineData("\uFEFFAnn", "invisible")]
    [InlineData("\u200DAnn", "invisible")]
    [InlineData("Ann\u200C\u200C", "invisible")]
    [InlineData("Ann\uE000", "invisible")]
    [InlineData("Ann\U000E0041", "invisible")]
    [InlineData("Ann\u0378", "invisible")]
    [InlineData("\u3164\u3164\u3164", "a letter")]
    [InlineData("\u0301\u0302\u0303", "a letter")]
    [InlineData("\uFE0F \u2800", "a letter")]
    public void A_name_that_other_screens_would_misread_or_not_show_is_refused(string name, string reason) =>
        NewDevice().TryCreate("createuser", name, "secret").IsRefused(reason);

    /// <summary>
    /// The answer must hold the same characters as the request, so a combining mark stays separate
    /// instead of being merged into its letter.
    /// </summary>
    [Theory]
    [InlineData("Мария Иванова")]
    [InlineData("李小龍")]
    [InlineData("محمد علی")]
    [InlineData("نیک\u200Cنام")]
    [InlineData("देवनागरी")]
    [InlineData("Zoe\u0308 Ba\u0301n")]
    [InlineData("Mei 🀄")]
    [InlineData("👩\u200D👩\u200D👧 Lee")]
    [InlineData("❤\uFE0F\u200D🔥 Ann")]
    [InlineData("Ann\u3000Lee")]
    public void Names_in_any_alphabet_with_marks_and_emoji_are_taken_as_they_are(string name) =>
        Assert.Equal(name, NewDevice().Create("createuser", name, "secret").Welcome.Text("profile", "name"));

    [Fact]
    public void A_name_that_turns_text_around_is_refused_everywhere_but_one_stored_before_still_logs_in()
    {
        const string Turned = "\u202Etxt.exe";
        NewDevice().TryCreate("createguestuser", Turned, Pin).IsRefused("invisible");
        var (member, guest) = (Member("Ann", "lotus"), Guest("Mei"));
        member.Send($"changename&newname={Uri.EscapeDataString(Turned)}").IsRefused("invisible");

        // Writes past the name checks, straight into the table. The id is appended so that the two
        // players do not end up with one name, and name_key holds the upper-case form.
        Alter("UPDATE players SET name = $text || id, name_key = upper($text) || id", Turned);
        var login = NewDevice().LogInByName(Turned + member.Id, "lotus");
        Assert.Equal((member.Id, Turned + member.Id), (login.Text("profile", "id"), login.Text("profile", "name")));
        Assert.Equal(Turned + guest.Id, guest.LogInById(guest.Id, Pin).Text("profile", "name"));
    }

    [Fact]
    public void Failed_logins_slow_down_the_address_they_come_from_and_never_the_owner()
    {
        var id = Guest().Id;
        var stranger = new Device(this) { From = IPAddress.Parse("203.0.113.9") };
        var owner = new Device(this) { From = IPAddress.Parse("198.51.100.7") };
        // Four wrong PINs are checked and refused; the fourth starts a wait of 2 s, during which
        // even the right PIN is turned away. Later failures double the wait to 4 and 8 s. A try
        // refused for the wait does not lengthen it: after 2 s the next PIN is checked again.
        for (var i = 0; i < 4; i++)
            stranger
                .LogInById(id, "00000")
                .IsRefused("no longer works")
                .Has("""{"session":false,"auth":null,"profile":null}""");
        stranger.LogInById(id, Pin).IsRefused("in 2 s");
        owner.LogInById(id, Pin).Succeeds();

        Time.Advance(TimeSpan.FromSeconds(2));
        stranger.LogInById(id, "00001").IsRefused("no longer works");
        stranger.LogInById(id, Pin).IsRefused("in 4 s");

        // A login of the guesser's own does not wipe the slate; a day without a failure does.
        Time.Advance(TimeSpan.FromSeconds(4));
        stranger.LogInById(id, Pin).Succeeds();
        stranger.LogInById(id, "00002").IsRefused("no longer works");
        stranger.LogInById(id, Pin).IsRefused("in 8 s");
        // The same IPv4 address, written as IPv6.
        new Device(this) { From = IPAddress.Parse("::ffff:203.0.113.9") }
            .LogInById(id, Pin)
            .IsRefused("in 8 s");
        Time.Advance(TimeSpan.FromDays(1));
        stranger.LogInById(id, "00003").IsRefused("no longer works");
        stranger.LogInById(id, Pin).Succeeds();
    }

    [Fact]
    public void Guesses_at_a_public_name_through_scores_or_logins_lock_no_owner_out()
    {
        var (guest, member) = (Guest("Mei Lin"), Member("Ann Lee", "lotus"));
        var stranger = IPAddress.Parse("2001:db8::9");
        JsonNode Score(string pin, IPAddress? from = null) =>
            Get(
                $"/score/score.php?op=setscore&hash={Sign("Mei Lin" + 10, pin)}&layout=turtle&score=10&name=Mei%20Lin&pass={pin}",
                from
            );

        for (var i = 0; i < 6; i++)
            Score("00000", stranger).IsRefused("Wrong name or PIN");
        // Even the right PIN is refused now, in the same words as a wrong one, so the answer does
        // not tell that it was right.
        Score(Pin, stranger).IsRefused("Wrong name or PIN");
        // A host's neighbours in its /64 are the same sender.
        var neighbour = new Device(this) { From = IPAddress.Parse("2001:db8::1:2") };
        // Failures at the score request count against logins too, even for another player.
        neighbour.LogInByName("Ann Lee", "lotus").IsRefused("Too many failed attempts");

        Score(Pin).Succeeds();
        guest.LogInById(guest.Id, Pin).Succeeds();
        member.LogInByName("Ann Lee", "lotus").Succeeds();
    }

    [Fact]
    public void An_expired_session_gets_the_error_that_makes_the_game_log_in_again()
    {
        var guest = Guest();
        Time.Advance(TimeSpan.FromDays(1));
        guest.Send("usecoins&count=1").IsRefused().Has("""{"error":"no session","session":false}""");
        guest.LogInById(guest.Id, Pin).Has("""{"coins":50}""");
    }

    [Fact]
    public void The_data_folder_holds_no_credential_and_no_token()
    {
        var token = Member("Ann", "lotus").Auth;
        Guest();
        Stop();
        var stored = string.Concat(Directory.GetFiles(Folder).Select(File.ReadAllText));
        // Finding the name shows that the search reads what was stored; without it the absence of
        // the secrets would prove little.
        Assert.Contains("Ann", stored);
        Assert.All(new[] { token, Sha("lotus"), Sha(Pin), Secret }, secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void Lookup_finds_players_by_name_or_id_and_counts_namesakes()
    {
        var ann = Guest("Ann Lee");
        Guest("Twin");
        Guest("twin");
        JsonNode LookUp(string text) => ann.Ok($"userexists&hash={Sign(text)}&name={Uri.EscapeDataString(text)}");

        LookUp("ann lee").Has($$"""{"exists":true,"id":"{{ann.Id}}","count":1,"name":"Ann Lee"}""");
        LookUp(ann.Id).Has("""{"exists":true,"name":"Ann Lee"}""");
        LookUp("TWIN").Has("""{"count":2}""");
        // A quote, a wildcard, a negative number and one too big for 64 bits are texts that match
        // nobody, not errors.
        foreach (var nobody in new[] { "' OR 1=1 --", "%", "-83000", "99999999999999999999999" })
            LookUp(nobody).Has("""{"exists":false}""");
    }
}
