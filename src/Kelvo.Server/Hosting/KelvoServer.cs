/*
 * Runs the HTTP services on a socket that the constructor binds itself, so that bad options or a
 * taken port throw there, and Url is known at once. Start then opens the database, maps the routes
 * and starts Kestrel on that same socket, on a pool thread. Ready carries the outcome of Start.
 * Dispose waits for Ready before it stops the app and then the database, so start and stop never
 * overlap.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kelvo.Server;

/// <summary>The game's online services, inside the game's process or on their own.</summary>
public sealed class KelvoServer : IDisposable
{
    /// <summary>
    /// 32 × 1024 = 32,768 bytes. Reading a longer body throws BadHttpRequestException, which
    /// Failures answers with its own status.
    /// </summary>
    private const int LargestBody = 32 << 10;

    private readonly ServerOptions options;
    private readonly Socket socket;
    private Database? database;
    private WebApplication? app;

    /// <summary>Takes the port at once and does the slow rest on another thread. Early requests wait for it.</summary>
    public KelvoServer(ServerOptions options)
    {
        this.options = options;
        var endPoint = EndPointOf(options);
        Folder = new ServerFolder(options.DataFolder);
        AccessKey = options.AccessKey != "" ? options.AccessKey : Secrets.KeyIn(Folder.AccessKey);
        socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(endPoint);
        socket.Listen();
        // Read back from the socket, so that port 0 shows as the port really taken, and localhost
        // as 127.0.0.1.
        Url = $"{options.Url.Scheme}://{socket.LocalEndPoint}";
        // Comes last, since Start uses the socket, folder and key set above from another thread.
        Ready = Task.Run(Start);
    }

    public string Url { get; }
    public string AccessKey { get; }
    public ServerFolder Folder { get; }

    /// <summary>Ends when the server answers requests, or fails with the reason why it never will.</summary>
    public Task Ready { get; }

    /// <summary>Finishes the requests under way and closes the database.</summary>
    public void Dispose() => Task.Run(Stop).Wait();

    private static IPEndPoint EndPointOf(ServerOptions options)
    {
        var url = options.Url;
        if (url is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            throw new ArgumentException("Any address but loopback needs https.");
        if (url.Scheme == "https" && options.Certificate is null)
            throw new ArgumentException("https needs a certificate.");
        if (url.Host == "localhost")
            return new(IPAddress.Loopback, url.Port);
        // Names are not looked up, so any host but localhost has to be written as an IP address.
        return IPAddress.TryParse(url.Host, out var address)
            ? new(address, url.Port)
            : throw new ArgumentException("The address must be an IP address of this machine, or localhost.");
    }

    private async Task Start()
    {
        try
        {
            _ = options.Play.MostScore; // Worked out here, and not on the caller's thread.
            database = new Database(Folder.Root);
            await Accounts.KeyOldNames(database);
            app = Build();
            var quotas = new Quotas(options.Time);
            var accounts = new Accounts(database, quotas, options.Time);
            // Added before the routes are mapped, so that it encloses their handlers and can
            // answer what they throw.
            app.Use(new Failures(options.Warn).Handle);
            accounts.Map(app);
            new SocialApi(database, accounts, quotas, options.Play, options.Time, Secrets.KeyIn(Folder.Identity)).Map(app);
            new LeaderboardApi(database, accounts, options.Play).Map(app);
            new ClientApi(database, Folder, AccessKey, quotas, options.Time).Map(app);
            new PushApi(database, accounts, Folder, quotas, options.Time).Map(app);
            new Site(database, Folder).Map(app);
            // Kestrel accepts connections only from here, with all routes mapped; earlier ones
            // wait in the socket's queue.
            await app.StartAsync();
        }
        catch (Exception failure)
        {
            // Without this, clients already queued on the socket would wait for an answer that
            // never comes. Stop still disposes the app and database, if they were made.
            socket.Dispose();
            options.Warn($"The server can't start: {failure.Message}");
            throw;
        }
    }

    private WebApplication Build()
    {
        // The empty builder brings no web server or routing, so what the services need is added by
        // hand below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = Folder.Root });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        // Dispose blocks its caller while requests finish, and this bounds that wait.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        builder.WebHost.UseKestrelCore().UseSockets(sockets => sockets.CreateBoundListenSocket = _ => socket);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            // The socket factory above ignores the end point it is given, so there can be only
            // this one Listen: a second would get the same socket.
            kestrel.Listen(socket.LocalEndPoint!, Secure);
        });
        return builder.Build();
    }

    private void Secure(ListenOptions listener)
    {
        if (options is not { Url.Scheme: "https", Certificate: { } file })
            return;

        // The file is read twice: here for all its certificates, so that clients are sent the
        // intermediate ones, and below for the first certificate with its private key. The
        // server's own certificate must therefore come first.
        var chain = new X509Certificate2Collection();
        chain.ImportFromPemFile(file);
        listener.UseHttps(new Microsoft.AspNetCore.Server.Kestrel.Https.HttpsConnectionAdapterOptions
        {
            ServerCertificate = X509Certificate2.CreateFromPemFile(file),
            ServerCertificateChain = chain,
        });
    }

    private async Task Stop()
    {
        // Waits for a start still under way. A failed start was already reported and stays in
        // Ready, so it isn't thrown again here.
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        // The exchange leaves null behind, so a second Dispose finds nothing to stop.
        if (Interlocked.Exchange(ref app, null) is { } running)
        {
            await running.StopAsync();
            await running.DisposeAsync();
        }

        // Closed after the app, because requests that are finishing may still use it.
        Interlocked.Exchange(ref database, null)?.Dispose();
    }

    /// <summary>Leaves Ctrl+C and the end of the process to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
