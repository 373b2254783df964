/*
 * Starts the service behind a real listener with ServiceHost and talks to it over HTTP, or opens a
 * WebService on copied files where no listener is needed. The tests cover the port, the conditions
 * for listening beyond loopback, held push polls, and the state of the data folder without a clean
 * stop or after damage. Starts that must fail go through Refusal, which hands back the message to
 * check.
 */
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Dovra.Service.Tests;

public sealed class HostTests : ServiceTest
{
    [Fact]
    public async Task It_answers_on_a_free_port_and_gives_the_port_back()
    {
        using var http = new HttpClient();
        using var host = ServiceHost.Start(Options);
        var samePort = new ListenSettings { Port = new Uri(host.Address).Port };
        Assert.StartsWith("http://127.0.0.1:", host.Address);
        // The first host still holds the port, so a second start on it has to fail.
        Assert.Contains("cannot listen", Refusal(Options, samePort));

        var oversized = $"{host.Address}{Device.Script}getprofilename&name={new string('x', 50_000)}";
        // GetStringAsync throws on an error status, so this passes only if the long request gets a
        // normal answer with the refusal in its JSON.
        JsonNode.Parse(await http.GetStringAsync(oversized))!.IsRefused("name");
        JsonNode.Parse(await http.GetStringAsync($"{host.Address}/social/status"))!.Succeeds();

        // The port must be free before the next start. The using above disposes this host a second
        // time at the end, which has to be harmless.
        host.Dispose();
        using var again = ServiceHost.Start(Options, samePort);
        Assert.Contains("pong", await http.GetStringAsync($"{again.Address}{Device.Script}ping"));
    }

    [Fact]
    public async Task Beyond_loopback_it_needs_a_certificate_and_a_secret_and_hides_the_stand_ins()
    {
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=dovra.test", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        var file = Path.Combine(Folder, "service.pfx");
        File.WriteAllBytes(file, certificate.Export(X509ContentType.Pkcs12, "word"));
        ListenSettings Everywhere(string? file, string password = "word") =>
            new()
            {
                Address = IPAddress.Any,
                CertificateFile = file,
                CertificatePassword = password,
            };
        // The test options carry a random seed, which is itself a reason for refusal beyond
        // loopback, so the other cases need it removed.
        var options = Options with { RandomSeed = null };

        // Each start breaks one condition and meets the others, so the message shows which
        // condition refused it.
        Assert.Contains("needs a certificate", Refusal(options, Everywhere(null)));
        Assert.Contains("cannot be used", Refusal(options, Everywhere(file, "wrong")));
        Assert.Contains("seed", Refusal(Options, Everywhere(file)));
        Assert.Contains(
            "DOVRA_SIGNING_SECRET",
            Refusal(options with { SigningSecret = ServiceOptions.DevelopmentSecret }, Everywhere(file))
        );

        using var host = ServiceHost.Start(options, Everywhere(file));
        // No machine trusts the self-signed certificate, so the client accepts exactly the one
        // made above.
        using var http = new HttpClient(
            new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, seen, _, _) => certificate.Equals(seen),
            }
        );
        http.BaseAddress = new Uri(host.Address.Replace("0.0.0.0", "127.0.0.1"));
        http.DefaultRequestHeaders.Host = "dovra.test";
        Assert.Equal("https", http.BaseAddress.Scheme);
        Assert.Contains("pong", await http.GetStringAsync(Device.Script + "ping"));
        foreach (var standIn in new[] { "/social/signin?first_name=A&last_name=B", "/push/poll?id=1" })
            Assert.Equal(HttpStatusCode.Forbidden, (await http.GetAsync(standIn)).StatusCode);
    }

    [Fact]
    public async Task A_poll_that_asks_to_wait_is_held_until_mail_comes_for_its_device_or_the_service_stops()
    {
        using var http = new HttpClient();
        var host = ServiceHost.Start(Options);
        async Task<JsonNode> Poll(string device, int seconds) =>
            JsonNode.Parse(await http.GetStringAsync($"{host.Address}/push/poll?id={device}&wait={seconds}"))![
                "notifications"
            ]!;
        // Three dollar signs make three braces mark a hole, because the JSON itself ends in two
        // closing braces.
        Task Send(string device) =>
            http.GetStringAsync(
                $"{host.Address}/push/send?notification="
                    + Uri.EscapeDataString(
                        $$$"""{"include_player_ids":["{{{device}}}"],"contents":{"en":"hi {{{device}}}"}}"""
                    )
            );

        var since = Stopwatch.StartNew();
        (await Poll("bob", 1)).Is("[]");
        // The lower bound shows that the empty answer was really held; 0.9 leaves room for timer
        // rounding.
        Assert.InRange(since.Elapsed.TotalSeconds, 0.9, 5);

        var held = Poll("bob", 10);
        await Send("ann");
        // Gives a poll wrongly woken by ann's mail time to finish, so that the next check would
        // catch it.
        await Task.Delay(300);
        Assert.False(held.IsCompleted);
        since.Restart();
        await Send("bob");
        Assert.Equal("hi bob", Assert.Single((await held).AsArray())!.Text("body"));
        // Far below the 10 seconds asked for, so the mail ended the hold and not the timeout.
        Assert.InRange(since.Elapsed.TotalSeconds, 0, 5);

        // Mail that came before the poll is handed over at once.
        await Send("bob");
        since.Restart();
        Assert.Single((await Poll("bob", 10)).AsArray());
        Assert.InRange(since.Elapsed.TotalSeconds, 0, 5);

        // The stop doesn't wait for the hold, which answers at once.
        var last = Poll("bob", 15);
        // The poll has to reach the service before the stop, or it would test a closed port
        // instead of a hold.
        await Task.Delay(300);
        since.Restart();
        host.Dispose();
        (await last).Is("[]");
        Assert.InRange(since.Elapsed.TotalSeconds, 0, 1.5);
    }

    [Fact]
    public void What_was_answered_is_in_the_files_without_a_clean_stop()
    {
        var guest = Guest();
        guest.Ok("usecoins&count=8");

        // Copying while the first service is still open gives the files as a crash would leave
        // them. GetFiles lists no folders, so the copy isn't copied into itself.
        var copy = Directory.CreateDirectory(Path.Combine(Folder, "copy")).FullName;
        foreach (var file in Directory.GetFiles(Folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

        using var revived = WebService.Open(Options with { DataFolder = copy });
        // The guest's old session is used on the copy, so the session must be in the files as well
        // as the balance of 50 - 8 = 42.
        var answer = revived.Handle(new Uri($"http://localhost{Device.Script}clearnew&auth={guest.Auth}"));
        JsonNode.Parse(answer.Text).Has("""{"coins":42}""");
    }

    [Fact]
    public void A_damaged_database_is_reported_and_left_as_it_is()
    {
        var (file, junk) = (Path.Combine(Folder, "service.db"), new string('x', 4096));
        File.WriteAllText(file, junk);
        Assert.Contains("cannot use its data", Refusal(Options, new()));
        Assert.Equal(junk, File.ReadAllText(file));
    }

    /// <summary>
    /// Throws fails the test if the start succeeds or if another type of exception comes out.
    /// </summary>
    private static string Refusal(ServiceOptions options, ListenSettings listen) =>
        Assert.Throws<ServiceException>(() => ServiceHost.Start(options, listen)).Message;
}
