/*
 * Runs web requests against a fake transport whose answer the test completes by hand, and checks
 * the response or error that comes out. A request is polled: Response stays null until the answer
 * is in, and Outcome waits for that. Failures arrive as text in Error rather than as exceptions.
 */
using System.Net;

namespace Dovra.Engine.Tests;

public sealed class WebRequestTests : EngineTest
{
    private const string Address = "http://127.0.0.1/script?auth=secret";

    [Fact]
    public async Task Frames_go_on_until_the_answer_comes_with_its_last_cookie()
    {
        var request = WebRequest.Get(Address, new Dictionary<string, string> { ["Cookie"] = "id=1" });
        Frames(5);
        Assert.Null(request.Response);
        Assert.Equal(["id=1"], Web.Requests.Single().Headers.GetValues("Cookie"));

        // Of two cookies the last one wins, and the header is found whatever its case.
        Web.Answer.SetResult(
            new() { Content = new StringContent("春"), Headers = { { "Set-Cookie", ["id=2", "id=3"] } } }
        );

        var response = await Outcome(request);
        Assert.Equal((null, "春", "id=3"), (response.Error, response.Text, response.Headers["SET-COOKIE"]));
    }

    [Theory]
    [InlineData("status", "500")]
    [InlineData("connection", "ConnectionError")]
    [InlineData("oversize", "LimitExceeded")]
    public async Task A_failure_is_an_error_that_does_not_give_the_address_away(string fault, string expected)
    {
        // The exception carries the whole address as its message, so an error that copied it would
        // show the auth value. The oversize body is 9 MiB.
        if (fault == "connection")
            Web.Answer.SetException(new HttpRequestException(HttpRequestError.ConnectionError, Address));
        else
            Web.Answer.SetResult(
                fault == "status"
                    ? new(HttpStatusCode.InternalServerError)
                    : new() { Content = new ByteArrayContent(new byte[9 << 20]) }
            );

        var error = (await Outcome(WebRequest.Get(Address))).Error;
        Assert.Contains(expected, error);
        Assert.DoesNotContain("secret", error);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void Only_web_addresses_are_fetched(string address)
    {
        // The error is there at once, without a frame or a wait, and nothing reached the
        // transport.
        Assert.NotNull(WebRequest.Get(address).Response?.Error);
        Assert.Empty(Web.Requests);
    }

    // The answer may be finished on another thread.
    private static async Task<WebResponse> Outcome(WebRequest request)
    {
        // Ten seconds without an answer end the wait with an OperationCanceledException, so a lost
        // answer fails the test instead of hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        while (request.Response is null)
        {
            patience.Token.ThrowIfCancellationRequested();
            await Task.Yield();
        }
        return request.Response;
    }
}
