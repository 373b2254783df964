using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Dovra.Engine;

/// <summary>The outcome of a request. <paramref name="Error"/> is null for a 2xx answer and never holds the address.</summary>
/// <param name="Headers">Names ignore case; of a repeated header the last one counts.</param>
public sealed record WebResponse(string? Error, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>A GET request in flight. A routine waits for it with <c>yield return request.Done</c>.</summary>
public sealed class WebRequest
{
    private const int LargestBody = 8 << 20;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    private readonly Task<WebResponse> task;

    private WebRequest(Task<WebResponse> task) => this.task = task;

    /// <summary>Null until the request has ended.</summary>
    public WebResponse? Response => task.IsCompleted ? task.Result : null;

    public Wait Done => Wait.Until(() => task.IsCompleted);

    /// <summary>Never throws: a bad address is a failed request.</summary>
    public static WebRequest Get(string address, IReadOnlyDictionary<string, string>? headers = null) =>
        new(Send(App.Host, address, headers));

    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    private static async Task<WebResponse> Send(Host host, string address, IReadOnlyDictionary<string, string>? headers)
    {
        if (!IsWebAddress(address, out var uri))
            return Failure("Not an http or https address");
        try
        {
            using var client = new HttpClient(host.Http, disposeHandler: false)
            {
                MaxResponseContentBufferSize = LargestBody,
            };
            using var timeout = new CancellationTokenSource(Timeout, host.Time);
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            foreach (var (name, value) in headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
                request.Headers.TryAddWithoutValidation(name, value);

            using var answer = await client.SendAsync(request, timeout.Token).ConfigureAwait(false);
            return new(
                answer.IsSuccessStatusCode ? null : $"{(int)answer.StatusCode} {answer.ReasonPhrase}",
                await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false),
                answer.Headers.ToDictionary(
                    header => header.Key,
                    header => header.Value.Last(),
                    StringComparer.OrdinalIgnoreCase
                )
            );
        }
        catch (Exception error)
        {
            return Failure(
                error is HttpRequestException http ? http.HttpRequestError.ToString() : error.GetType().Name
            );
        }
    }

    private static WebResponse Failure(string error) => new(error, [], new Dictionary<string, string>());
}
