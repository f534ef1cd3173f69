using System.Net;

namespace SixHeroes.Server;

static class ListenAddress
{
    /// <summary>Null unless the address is "http://", an IP address or localhost, and a port.</summary>
    public static IPEndPoint? Parse(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address is not { Scheme: "http", PathAndQuery: "/" })
            return null;
        if (address.Host == "localhost")
            return new(IPAddress.Loopback, address.Port);
        return IPAddress.TryParse(address.Host, out var host) ? new(host, address.Port) : null;
    }
}
