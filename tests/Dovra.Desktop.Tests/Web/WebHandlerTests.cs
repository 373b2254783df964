/*
 * Sends requests through an HttpClient that is built on WebHandler, once with an embedded service
 * behind it and once without, to check what the handler holds back and what it refuses.
 */
using Dovra.Service;

namespace Dovra.Desktop.Tests;

public sealed class WebHandlerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dovra-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_request_waits_for_the_embedded_service_to_start()
    {
        using var service = new EmbeddedService(new(folder, ServiceOptions.DevelopmentSecret));
        using var client = new HttpClient(new WebHandler(service));

        // Nothing here waits for the service, so the handler has to hold the request until there
        // is an answer. The status is left open; only the body is checked.
        using var answer = await client.GetAsync(EmbeddedService.Address);

        Assert.Contains("\"reason\"", await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Plain_http_never_leaves_this_machine()
    {
        using var client = new HttpClient(new WebHandler(embedded: null));

        // Names under .invalid never resolve, so a request that got out would fail too, but with a
        // name resolution error. The kind of error checked below tells the two apart.
        var error = await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync("http://example.invalid/"));

        Assert.Equal(HttpRequestError.SecureConnectionError, error.HttpRequestError);
    }
}
