/*
 * Starts the service with the command line's address, port and certificate, then blocks until a
 * signal arrives.
 */
using Dovra.Service;

namespace Dovra.Desktop;

/// <summary>The service alone, until the process is told to end.</summary>
internal static class ServiceProcess
{
    public static void Run(Options options)
    {
        // Created before the service starts, so a signal that comes meanwhile is remembered and
        // the wait below returns at once.
        using var end = new EndSignal();
        using var host = ServiceHost.Start(
            new(new DataFolder(options.Data).Root, Settings.SigningSecret),
            new()
            {
                Address = options.Listen,
                Port = options.Port,
                CertificateFile = options.Certificate,
                CertificatePassword = Environment.GetEnvironmentVariable("DOVRA_CERTIFICATE_PASSWORD"),
                TrustedProxy = Settings.TrustedProxy,
            }
        );
        Console.WriteLine($"Serving at {host.Address}");
        end.Received.Wait();
    }
}
