using System.Collections.Concurrent;
using System.Text;

namespace Kelvo.Engine;

/// <summary>Sends web requests off the main thread and brings their replies back to it.</summary>
public sealed class Web(Log log, HttpMessageHandler? handler = null) : IDisposable
{
    private readonly Lazy<HttpClient> client = new(() => CreateClient(handler));
    private readonly ConcurrentQueue<Action> arrived = new();
    private readonly CancellationTokenSource closing = new();
    private int pending;

    /// <summary>The requests and posted actions whose callbacks have not run yet.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>Each request is waited for, so that its reply comes with the next frame and a run can be repeated.</summary>
    public bool Waits { get; init; }

    /// <summary>Whether requests may go to an address: any host but this machine needs https.</summary>
    public static bool IsSafe(Uri uri) => uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>Starts a request. <paramref name="done"/> runs once, in a later <see cref="Pump"/>, however it ends.</summary>
    public void Send(WebRequest request, Action<WebReply> done)
    {
        Interlocked.Increment(ref pending);
        var exchange = Task.Run(async () =>
        {
            var reply = await Exchange(request);
            arrived.Enqueue(() => done(reply));
        });
        if (Waits) exchange.Wait();
    }

    /// <summary>Queues an action, from any thread, for the main thread.</summary>
    public void Post(Action action)
    {
        Interlocked.Increment(ref pending);
        arrived.Enqueue(action);
    }

    /// <summary>Runs the callbacks that are due. What they queue in turn waits for the next call.</summary>
    public void Pump()
    {
        for (var due = arrived.Count; due > 0 && !closing.IsCancellationRequested && arrived.TryDequeue(out var action); due--)
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                log.Error(failure);
            }
            Interlocked.Decrement(ref pending);
        }
    }

    /// <summary>Abandons the requests under way; no callback runs after this.</summary>
    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated) client.Value.Dispose();
    }

    private static HttpClient CreateClient(HttpMessageHandler? handler) =>
        new(handler ?? CreateHandler(), disposeHandler: handler is null) { Timeout = Timeout.InfiniteTimeSpan };

    // A redirect could carry the request's headers to another host, so none is followed.
    private static SocketsHttpHandler CreateHandler() =>
        new() { AllowAutoRedirect = false, UseCookies = false, Proxy = new ProxyForOtherHosts() };

    private static HttpRequestMessage ToMessage(WebRequest request, Uri uri)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, uri);
        if (request.Body is not null) message.Content = new StringContent(request.Body, Encoding.UTF8, request.ContentType);
        foreach (var (name, value) in request.Headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            message.Headers.Add(name, value);
        }
        return message;
    }

    private async Task<WebReply> Exchange(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) || !IsSafe(uri))
        {
            return WebReply.Failure("The address must be https, or http on this machine.");
        }
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            limit.CancelAfter(request.Timeout);
            using var message = ToMessage(request, uri);
            using var response = await client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            await response.Content.LoadIntoBufferAsync(request.MaxReplyBytes, limit.Token);
            var bytes = await response.Content.ReadAsByteArrayAsync(limit.Token);
            var status = (int)response.StatusCode;
            return new(status, bytes, response.IsSuccessStatusCode ? null : $"The server answered {status}.");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("The request timed out.");
        }
        catch (FormatException)
        {
            return WebReply.Failure("The request has a malformed header."); // The exception would quote the header's secret.
        }
        catch (Exception failure)
        {
            return WebReply.Failure(failure.Message);
        }
    }
}
