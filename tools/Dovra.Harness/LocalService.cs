using System.Net;
using Dovra.Service;

namespace Dovra.Harness;

/// <summary>The real web service in a temporary folder, answering at once and without a socket.</summary>
public sealed class LocalService(TimeProvider clock, int seed = 1) : HttpMessageHandler
{
    public const string Address = "http://127.0.0.1:1";

    private WebService? service;

    public string Folder { get; } = Directory.CreateTempSubdirectory("dovra-service-").FullName;

    /// <summary>While set, no request gets through.</summary>
    public bool IsDown { get; set; }

    /// <summary>Stands in for the service to produce a fault: a result other than null replaces the real answer.</summary>
    public Func<Uri, Task<HttpResponseMessage>?>? Intercept { get; set; }

    public List<Uri> Requests { get; } = [];

    /// <summary>The cookie header of the last request.</summary>
    public string? LastCookie { get; private set; }

    /// <summary>Opened at first use, and again after <see cref="Restart"/>.</summary>
    public WebService Service =>
        service ??= WebService.Open(
            new(Folder, ServiceOptions.DevelopmentSecret)
            {
                Time = clock,
                RandomSeed = seed,
                PasswordIterations = 1,
                Log = Log.Error,
            }
        );

    public static Task<HttpResponseMessage> Answer(string body) =>
        Task.FromResult(new HttpResponseMessage { Content = new StringContent(body) });

    /// <summary>Writes <c>service.json</c> and restarts the service.</summary>
    public void Configure(string json)
    {
        File.WriteAllText(Path.Combine(Folder, "service.json"), json);
        Restart();
    }

    public void Restart()
    {
        service?.Dispose();
        service = null;
    }

    public HttpResponseMessage RealAnswer(Uri address)
    {
        var answer = Service.Handle(address);
        return new((HttpStatusCode)answer.Status) { Content = new ByteArrayContent(answer.Body) };
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var address = request.RequestUri!;
        Requests.Add(address);
        LastCookie = request.Headers.TryGetValues("Cookie", out var cookies) ? cookies.Single() : null;
        if (IsDown)
            throw new HttpRequestException(HttpRequestError.ConnectionError);
        return Intercept?.Invoke(address) ?? Task.FromResult(RealAnswer(address));
    }

    protected override void Dispose(bool disposing)
    {
        Restart();
        Directory.Delete(Folder, recursive: true);
        base.Dispose(disposing);
    }
}
