/*
 * Hosts the backend's HTTP endpoint on the loopback interface. The constructor builds Kestrel by
 * hand and returns only once it is listening, so Address can be used at once. For each request
 * Kestrel calls CreateContext, then ProcessRequestAsync, which passes the context to the
 * dispatcher. Disposing this object stops the server.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Vessik.Backend;

/// <summary>
/// Kestrel without the generic host, which would take over the process's signals, read its environment and slow every start.
/// </summary>
internal sealed class LoopbackServer : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>Several times the largest honest body, a full inventory with every socket filled.</summary>
    private const int MaxBodyBytes = 512 * 1024;

    private readonly KestrelServer _kestrel;
    private readonly Dispatcher _dispatcher;

    public LoopbackServer(Dispatcher dispatcher)
    {
        // Must be set before StartAsync, since a request may arrive as soon as the port is open.
        _dispatcher = dispatcher;
        var settings = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        // Port 0 lets the system pick a free port, so several instances can run side by side.
        settings.Listen(IPAddress.Loopback, 0, listener => listener.Protocols = HttpProtocols.Http1);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        _kestrel = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        _kestrel.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        // The real port is known only after the start, when Kestrel has put the bound address into
        // this feature. Single holds because there is just one Listen call.
        Address = _kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();
    }

    public string Address { get; }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => _dispatcher.Handle(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public void Dispose() => _kestrel.Dispose();
}
