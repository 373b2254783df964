using System.Net;

namespace Dovra.Service;

/// <summary>Where a <see cref="ServiceHost"/> listens. The default is plain HTTP on a free loopback port.</summary>
public sealed class ListenSettings
{
    /// <summary>Anything but loopback needs a certificate and a signing secret of the operator's own.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>A PKCS #12 file with the certificate and its private key. With one the service speaks HTTPS only.</summary>
    public string? CertificateFile { get; init; }

    public string? CertificatePassword { get; init; }

    /// <summary>
    /// A proxy in front of the service. Of a request that comes from it, the address that it names last in
    /// X-Forwarded-For is taken for the caller's; from anyone else that header is ignored.
    /// </summary>
    public IPAddress? TrustedProxy { get; init; }
}
