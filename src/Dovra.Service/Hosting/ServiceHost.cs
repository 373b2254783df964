using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Dovra.Service;

/// <summary>A <see cref="WebService"/> listening on a port, inside the caller's process, until it is disposed.</summary>
public sealed class ServiceHost : IDisposable
{
    // Far above any real request, so that an oversized parameter is refused by the service and not with an HTTP error.
    private const int LongestRequestLine = 512 * 1024;
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    private readonly WebService service;
    private readonly WebApplication app;
    private readonly X509Certificate2? certificate;
    private readonly IPAddress? trustedProxy;
    private bool disposed;

    /// <summary>Scheme, host and port with no trailing slash, as in <c>http://127.0.0.1:41234</c>.</summary>
    public string Address { get; private set; } = "";

    /// <summary>Returns once the service answers.</summary>
    /// <exception cref="ServiceException">The data, the port, the certificate or the settings are unusable.</exception>
    public static ServiceHost Start(ServiceOptions options, ListenSettings? listen = null)
    {
        listen ??= new ListenSettings();
        Check(options, listen);
        var certificate = LoadCertificate(listen);
        var host = new ServiceHost(WebService.Open(options), listen, certificate);
        try
        {
            Wait(() => host.app.StartAsync());
        }
        catch (Exception e) when (e is IOException or SocketException or InvalidOperationException)
        {
            host.Dispose();
            var endpoint = new IPEndPoint(listen.Address, listen.Port);
            throw new ServiceException($"The service cannot listen on {endpoint}: {e.GetBaseException().Message}", e);
        }
        host.Address = host.app.Urls.Single();
        return host;
    }

    private ServiceHost(WebService service, ListenSettings listen, X509Certificate2? certificate)
    {
        this.service = service;
        this.certificate = certificate;
        trustedProxy = listen.TrustedProxy is { } proxy ? Plain(proxy) : null;

        // The empty builder reads no environment and has no logger, so request addresses are written nowhere.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, CallerOwnedLifetime>();
        builder.WebHost.UseKestrelCore();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestLineSize = LongestRequestLine;
            kestrel.Listen(
                listen.Address,
                listen.Port,
                endpoint =>
                {
                    if (certificate is not null)
                        endpoint.UseHttps(certificate);
                }
            );
        });
        app = builder.Build();
        app.Run(Serve);
    }

    /// <summary>Lets the requests under way finish, frees the port and closes the database.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, true))
            return;
        Wait(async () =>
        {
            await app.StopAsync(StopTimeout);
            await app.DisposeAsync();
        });
        service.Dispose();
        certificate?.Dispose();
    }

    private static void Check(ServiceOptions options, ListenSettings listen)
    {
        if (listen.Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            throw new ServiceException($"{listen.Port} is not a port number.");
        if (IPAddress.IsLoopback(listen.Address))
            return;
        if (options.SigningSecret == ServiceOptions.DevelopmentSecret)
            throw new ServiceException(
                $"To listen on {listen.Address}, set a secret of your own in DOVRA_SIGNING_SECRET."
            );
        if (options.RandomSeed is not null)
            throw new ServiceException("A service with a random seed has guessable tokens, and stays on loopback.");
        if (listen.CertificateFile is null)
            throw new ServiceException($"To listen on {listen.Address}, the service needs a certificate.");
    }

    private static X509Certificate2? LoadCertificate(ListenSettings listen)
    {
        if (listen.CertificateFile is not { } file)
            return null;
        try
        {
            var certificate = X509CertificateLoader.LoadPkcs12(File.ReadAllBytes(file), listen.CertificatePassword);
            return certificate.HasPrivateKey ? certificate : throw new CryptographicException("It has no private key.");
        }
        catch (Exception e) when (e is CryptographicException or IOException or UnauthorizedAccessException)
        {
            throw new ServiceException($"The certificate {file} cannot be used: {e.Message}", e);
        }
    }

    private async Task Serve(HttpContext context)
    {
        var answer = ServiceResponse.NotFound;
        if (
            HttpMethods.IsGet(context.Request.Method)
            && Uri.TryCreate(context.Request.GetEncodedUrl(), UriKind.Absolute, out var address)
        )
        {
            // A proxy on this machine is a loopback peer too, but asks for the public host name.
            var peer = context.Connection.RemoteIpAddress;
            var fromLoopback = peer is not null && IPAddress.IsLoopback(peer) && address.IsLoopback;
            using var ending = CancellationTokenSource.CreateLinkedTokenSource(
                context.RequestAborted,
                app.Lifetime.ApplicationStopping
            );
            answer = await service.HandleAsync(address, fromLoopback, Caller(context), ending.Token);
        }
        context.Response.StatusCode = answer.Status;
        if (answer.RetryAfterSeconds is { } seconds)
            context.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.Body.WriteAsync(answer.Body);
    }

    /// <summary>The peer, or whom the trusted proxy says that it forwards; a client can put anything before that.</summary>
    private IPAddress? Caller(HttpContext context)
    {
        if (
            context.Connection.RemoteIpAddress is not { } peer
            || trustedProxy is null
            || !Plain(peer).Equals(trustedProxy)
        )
            return context.Connection.RemoteIpAddress;
        var forwarded = context.Request.Headers["X-Forwarded-For"].ToString().Split(',')[^1].Trim();
        return IPAddress.TryParse(forwarded, out var client) ? client : peer;
    }

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>The default lifetime would take Ctrl+C and SIGTERM away from the process that hosts the service.</summary>
    private sealed class CallerOwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
