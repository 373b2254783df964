using Dovra.Service;

namespace Dovra.Desktop;

/// <summary>The web service inside the game's process, starting on a free loopback port while the window opens.</summary>
internal sealed class EmbeddedService(ServiceOptions options) : IDisposable
{
    /// <summary>What the game knows the service as on every run; <see cref="WebHandler"/> dials the real port.</summary>
    public static readonly Uri Address = new("http://127.0.0.1:1");

    private readonly Task<ServiceHost> starting = Task.Run(() => ServiceHost.Start(options));

    /// <summary>Ends when the service answers.</summary>
    public async Task<int> Port() => new Uri((await starting).Address).Port;

    /// <exception cref="ServiceException">The service could not start.</exception>
    public void ThrowIfFailed()
    {
        if (starting.IsFaulted)
            starting.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
    }
}
