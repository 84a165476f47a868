using System.Net;

namespace Kelvo.Engine;

/// <summary>The system's proxy, except for this machine: those requests are plain http, and must not leave it.</summary>
internal sealed class ProxyForOtherHosts : IWebProxy
{
    private readonly IWebProxy system = HttpClient.DefaultProxy;

    public ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

    public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
}
