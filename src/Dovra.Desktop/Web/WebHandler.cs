/*
 * Sends the game's requests through one of two invokers, built on first use and chosen by whether
 * the address is loopback. SendAsync refuses what IsSafe rejects. Local requests bypass the proxy
 * and, with an embedded service, connect through Dial, which swaps the service's fixed port for
 * its real one.
 */
using System.Net;
using System.Net.Sockets;

namespace Dovra.Desktop;

/// <summary>The game's way to the network: HTTPS anywhere, plain HTTP to this machine only.</summary>
internal sealed class WebHandler(EmbeddedService? embedded) : HttpMessageHandler
{
    private readonly Lazy<HttpMessageInvoker> local = new(() => Connect(useProxy: false, embedded));
    private readonly Lazy<HttpMessageInvoker> remote = new(() => Connect(useProxy: true, embedded: null));

    public static bool IsSafe(Uri address) => address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>
    /// Inside Task.Run, connecting stays off the caller's thread and a refusal arrives as a failed
    /// task.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
        Task.Run(
            () =>
                request.RequestUri is { } address && IsSafe(address)
                    ? (address.IsLoopback ? local : remote).Value.SendAsync(request, cancel)
                    : throw new HttpRequestException(HttpRequestError.SecureConnectionError, "Not an HTTPS address."),
            cancel
        );

    /// <summary>
    /// Redirects go back to the caller, since one followed in here would not pass through IsSafe.
    /// </summary>
    private static HttpMessageInvoker Connect(bool useProxy, EmbeddedService? embedded) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseCookies = false,
                UseProxy = useProxy,
                ConnectCallback = embedded is null
                    ? null
                    : (context, cancel) => Dial(context.DnsEndPoint, embedded, cancel),
            }
        );

    private static async ValueTask<Stream> Dial(DnsEndPoint peer, EmbeddedService embedded, CancellationToken cancel)
    {
        // Requests made while the service is still starting wait here for its port; cancelling
        // ends the wait, not the start.
        var port = peer.Port == EmbeddedService.Address.Port ? await embedded.Port().WaitAsync(cancel) : peer.Port;
        // The returned stream takes over the socket; until then a failure has to dispose it here.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(peer.Host, port, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
